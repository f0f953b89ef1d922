using System.Runtime.InteropServices;
using RiVado.Engine.Scenes;

namespace RiVado.Engine.Physics;

/// <summary>One step of 0.02 s: integrate, find pairs, separate, tell the scripts.</summary>
public sealed partial class PhysicsWorld
{
    /// <summary>Steps run since the world began.</summary>
    public long StepCount { get; private set; }

    public void Run(Runtime runtime)
    {
        var dt = Clock.PhysicsStepSeconds;
        var gravity = Physics.Gravity;
        var bodySpan = CollectionsMarshal.AsSpan(bodies);
        foreach (var body in bodySpan)
        {
            if (!body.IsActiveAndEnabled)
            {
                continue;
            }

            body.AdoptTransformIfMoved();
            body.Integrate(dt, gravity);
            body.PlaceCollidersAndBoxes();
        }

        if (StillShapesMayHaveMoved())
        {
            foreach (var c in CollectionsMarshal.AsSpan(staticColliders))
            {
                if (c.Transform.Version != c.SeenTransformVersion)
                {
                    RefreshStill(c);
                }
            }

            NoteStillTrees();
        }

        tree.Update(false, dt);
        current.Clear();
        FindPairs();
        FindTerrainContacts();
        CollectionsMarshal.AsSpan(current).Sort();
        Resolve(dt);

        foreach (var body in bodySpan)
        {
            if (!body.IsActiveAndEnabled)
            {
                continue;
            }

            // Colliders were placed on this very pose after integrating; only a push moves them again.
            if (body.ApplySeparation(dt))
            {
                body.PlaceColliders();
            }

            body.UpdateSleep();
            body.FinishStep();
        }

        StepCount++;
        var left = runtime.Clock.Time - (runtime.Clock.PhysicsTime + dt);
        var lastOfFrame = left < dt - 1e-6f;
        foreach (var body in bodySpan)
        {
            if (!body.IsActiveAndEnabled)
            {
                continue;
            }

            if (lastOfFrame)
            {
                body.WriteDrawnPose(Math.Clamp(left / dt, 0f, 1f));
            }
            else
            {
                body.WriteTruePose();
            }
        }

        CompareWithLastStep();
        Deliver();
    }

    /// <summary>
    /// Whether any tree of transforms that a still shape is in has changed since the still shapes
    /// were last looked at. While none has, no still shape's transform has moved, so the thousands of
    /// them on an island are not each asked on every step.
    /// </summary>
    private bool StillShapesMayHaveMoved()
    {
        if (!stillTreesKnown)
        {
            return true;
        }

        foreach (var (tree, seen) in CollectionsMarshal.AsSpan(stillTrees))
        {
            if (tree.Count != seen)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Notes the trees the still shapes are in, and each one's count of changes now.</summary>
    private void NoteStillTrees()
    {
        stillTrees.Clear();
        stillTreesNoted.Clear();
        Transform.TreeChanges? last = null;
        foreach (var c in CollectionsMarshal.AsSpan(staticColliders))
        {
            var tree = c.Transform.Tree;
            if (tree != last && stillTreesNoted.Add(tree))
            {
                stillTrees.Add((tree, tree.Count));
            }

            last = tree;
        }

        stillTreesKnown = true;
    }

    /// <summary>At the start of a frame: bodies go back to their true places, so that scripts in the physics steps see them.</summary>
    private sealed class PoseRestore(PhysicsWorld world) : IFrameSystem
    {
        public FrameStage Stage => FrameStage.Input;

        public void Run(Runtime runtime)
        {
            var clock = runtime.Clock;
            var left = clock.Time - clock.PhysicsTime;
            var stepsDue = left >= Clock.PhysicsStepSeconds - 1e-6f;
            foreach (var body in CollectionsMarshal.AsSpan(world.bodies))
            {
                if (!body.IsActiveAndEnabled)
                {
                    continue;
                }

                body.AdoptTransformIfMoved();
                if (stepsDue)
                {
                    body.WriteTruePose();
                }
                else
                {
                    body.WriteDrawnPose(Math.Clamp(left / Clock.PhysicsStepSeconds, 0f, 1f));
                }
            }
        }
    }

    /// <summary>At the end of a frame, after animation: colliders note where their bones put them on their bodies.</summary>
    private sealed class ColliderPlacement(PhysicsWorld world) : IFrameSystem
    {
        public FrameStage Stage => FrameStage.Present;

        public void Run(Runtime runtime)
        {
            foreach (var body in CollectionsMarshal.AsSpan(world.bodies))
            {
                if (!body.IsActiveAndEnabled)
                {
                    continue;
                }

                body.NoteColliderPlaces();
            }
        }
    }
}
