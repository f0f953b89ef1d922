/*
 * Turns dinosaur objects and their animators on when they come into the camera's view and range,
 * and off when they leave. OnFirstFrame switches them off and starts Watch, which runs Pass and
 * then waits for the check interval. Pass compares each dinosaur's view test with its entry in
 * activeStates and acts only on a change. The lists run in parallel, one index standing for one
 * dinosaur in all of them.
 */
using System.Collections;
using System.Numerics;
using RiVado.Engine.Animation;
using RiVado.Engine.Rendering;
using RiVado.Engine.Scenes;

namespace RiVado.Gameplay.Creatures;

/// <summary>Switches the scene's dinosaurs on and off by the camera's view and range, a few times a second.</summary>
public sealed class DinoVisibilityManager : Script
{
    public List<Creature?> dinosCreature = [];
    public List<Transform?> dinos = [];
    public List<Renderer?> mainRenderers = [];
    public List<AnimationMachine?> animators = [];
    public List<SceneObject?> rootObjects = [];
    /// <summary>
    /// Sized from dinos on the first frame and indexed by Pass without a check, so a dinosaur added
    /// later needs an entry here too.
    /// </summary>
    public List<bool> activeStates = [];
    public float checkInterval = 0.25f;
    public bool useCameraFarClip = true;
    /// <summary>
    /// Used only when useCameraFarClip is off.
    /// </summary>
    public float maxDistance = 120f;
    public Camera? mainCam;
    private Frustum planes;

    public override void OnFirstFrame()
    {
        // All false matches the roots switched off below, so the first pass turns on whatever is
        // in view.
        activeStates = [.. Enumerable.Repeat(false, dinos.Count)];
        for (var i = 0; i < rootObjects.Count; i++)
        {
            rootObjects[i]?.SetActive(false);
            if (i < animators.Count && animators[i] != null)
            {
                animators[i]!.Enabled = false;
            }
        }

        StartRoutine(Watch());
    }

    private IEnumerator Watch()
    {
        while (true)
        {
            Pass();
            yield return Wait.Seconds(checkInterval);
        }
    }

    private void Pass()
    {
        mainCam ??= Camera.Main;
        if (mainCam == null)
        {
            return;
        }

        var range = useCameraFarClip ? mainCam.FarClip : maxDistance;
        planes = mainCam.Frustum;
        var eye = mainCam.Transform.Position;
        for (var i = 0; i < dinos.Count; i++)
        {
            var dino = dinos[i];
            var renderer = i < mainRenderers.Count ? mainRenderers[i] : null;
            if (dino == null || renderer == null)
            {
                // Without a position or bounds there is nothing to test, so the dinosaur keeps its
                // present state.
                continue;
            }

            var animator = i < animators.Count ? animators[i] : null;
            var root = i < rootObjects.Count ? rootObjects[i] : null;
            // Both tests must pass: with a range of 120, a dinosaur 130 away is out even in the
            // middle of the view.
            var inView = planes.Intersects(renderer.Bounds) && Vector3.Distance(eye, dino.Position) <= range;
            if (inView && !activeStates[i])
            {
                activeStates[i] = true;
                root?.SetActive(true);
                if (animator != null)
                {
                    animator.Enabled = true;
                }
            }
            else if (!inView && activeStates[i])
            {
                activeStates[i] = false;
                if (animator != null)
                {
                    animator.Enabled = false;
                }

                // A dead creature's object stays active out of view, with only its animator
                // stopped; a living one is switched off whole.
                var dead = i < dinosCreature.Count && dinosCreature[i] is { isDead: true };
                root?.SetActive(dead);
            }
        }
    }
}
