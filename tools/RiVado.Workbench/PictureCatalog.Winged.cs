/*
 * Lays out the pictures of each species that has a wing: one in the air, one close up, and two
 * that spread a single state over six frames. WingedViews only pairs names with callbacks, so
 * nothing is built until a view is prepared. Each drawing method then passes Stage a callback that
 * places animals and a camera on the island and gathers their animation machines in a list. That
 * callback returns another, which plays every machine at its chosen moment and switches it off to
 * hold the pose.
 */
using System.Numerics;
using RiVado.Content.Dinosaurs;
using RiVado.Content.Dinosaurs.Living;
using RiVado.Content.Island;
using RiVado.Content.Scenes;
using RiVado.Engine.Animation;
using RiVado.Engine.Mathematics;
using RiVado.Engine.Rendering;
using RiVado.Engine.Scenes;

namespace RiVado.Workbench;

/// <summary>The flyers in the air over the meadow: beating, gliding and hovering, seen from below and the side.</summary>
internal static partial class PictureCatalog
{
    /// <summary>Metres east of the meadow's middle to the open beach.</summary>
    private const float Beach = 34f;

    /// <summary>
    /// The word before the dash is a group name: PicturesCommand expands "takeoff" to the takeoff
    /// view of every species here. Catalogue stores the views by name, so a name already taken
    /// would replace the earlier view.
    /// </summary>
    private static IEnumerable<(string Name, View View)> WingedViews()
    {
        foreach (var species in LivingDinosaurs.Species.Where(s => s.Wing != null))
        {
            yield return ($"flight-{species.Name}", new(r => InFlight(r, species), $"{species.Name} in the air: downstroke, upstroke, glide, hover and strike"));
            yield return ($"portrait-{species.Name}", new(r => Portrait(r, species), $"{species.Name} close: standing on its folded wings, and walking"));
            yield return ($"takeoff-{species.Name}", new(r => Strip(r, species, "Takeoff"), $"{species.Name}'s takeoff in six frames, left to right"));
            yield return ($"landing-{species.Name}", new(r => Strip(r, species, "Landing"), $"{species.Name}'s landing in six frames, left to right"));
        }
    }

    /// <summary>The span of a flyer, the length of anything else.</summary>
    private static float Span(SpeciesDescription s) => s.Wing is { } w ? 2f * w.Finger[^1].X * DinosaurArt.For(s).Model.WorldScale : s.Length;

    /// <summary>What a line-up must leave room for: a flyer's length and span between them, since most of its states keep the wings folded.</summary>
    private static float Footprint(SpeciesDescription s) => (s.Length + Span(s)) / 2f;

    /// <summary>
    /// At is the moment within the state, and Yaw the heading. Skin is written as a float in the
    /// tuple and cast back to int for Build.
    /// </summary>
    private static void InFlight(Runtime runtime, SpeciesDescription species)
    {
        (string State, float At, float Yaw, float Skin)[] poses = [("Flight", 0.1f, 60, 0), ("Flight", 0.6f, 100, 1), ("Glide", 0.3f, 75, 2), ("Statio", 0.4f, 120, 3), ("FlyAtk", 0.45f, 95, 0)];
        Stage(runtime, "flight " + species.Name, () =>
        {
            // Every distance below is a multiple of the span, so a small and a large flyer fill
            // the picture alike.
            var span = Span(species);
            var middle = CreatureScenes.Middle(IslandScene.Island);
            var ground = IslandScene.Island.GroundHeight(middle.X, middle.Z);
            var machines = new List<(AnimationMachine Machine, string State, float At)>();
            for (var i = 0; i < poses.Length; i++)
            {
                var p = poses[i];
                var animal = DinosaurTemplate.Build(species, skin: (int)p.Skin);
                // For i from 0 to 4 the flyers stand -1.6, -0.8, 0, 0.8 and 1.6 spans from the
                // middle, at heights of 1.9 and 2.2 spans in turn, and 0, 0.5, 1, 0 and 0.5 spans
                // deep. The staggering keeps neighbours less than a span apart sideways from
                // overlapping.
                animal.Transform.Position = new Vector3(middle.X + ((i - 2) * span * 0.8f), ground + (span * (1.9f + (0.3f * (i % 2)))), middle.Z + (span * 0.5f * (i % 3)));
                // Only the glide, the third pose, gets the tilt of 10, and only the first
                // downstroke the -15; the others turn by their yaw alone.
                animal.Transform.Rotation = Angles.FromEuler(i == 2 ? 10 : 0, p.Yaw, i == 0 ? -15 : 0);
                machines.Add((animal.GetComponent<AnimationMachine>()!, $"{species.Name}|{p.State}", p.At));
            }

            const float fieldOfView = 40f;
            // The centre of the group: 2.05 lies midway between the heights 1.9 and 2.2, and 0.4
            // is the mean of the five depths. Change the layout above and these two must follow.
            var target = new Vector3(middle.X, ground + (span * 2.05f), middle.Z + (span * 0.4f));
            var camera = new SceneObject("Camera").AddComponent(new Camera { IsMain = true, FarClip = 5000f, NearClip = 0.3f, FieldOfView = fieldOfView });
            // The camera ends up 1.7 spans above the ground, below the lowest flyer at 1.9, so the
            // animals are seen slightly from below.
            camera.Transform.Position = target + new Vector3(0, -span * 0.35f, -span * 2.7f);
            camera.Transform.LookAt(target);
            return () =>
            {
                foreach (var (machine, state, at) in machines)
                {
                    // Play has to come before the switch-off, which then keeps later steps of the
                    // runtime from moving the pose on.
                    machine.Play(state, at);
                    machine.Enabled = false;
                }
            };
        });
    }

    /// <summary>Two animals close up: one standing three-quarter on, one mid-stride from the side.</summary>
    private static void Portrait(Runtime runtime, SpeciesDescription species)
    {
        (string State, float At, float Yaw, int Skin, float X)[] poses = [("IdleA", 0.3f, 150, 0, -0.55f), ("Walk", 0.35f, 90, 3, 0.6f)];
        Stage(runtime, "portrait " + species.Name, () =>
        {
            // The body's length sets the scale here rather than the span, as both poses are on the
            // ground.
            var size = species.Length;

            // On the open sand east of the meadow, clear of trunks and bushes.
            var middle = CreatureScenes.Middle(IslandScene.Island) + new Vector3(Beach, 0, 0);
            var ground = IslandScene.Island.GroundHeight(middle.X, middle.Z);
            var machines = new List<(AnimationMachine Machine, string State, float At)>();
            foreach (var p in poses)
            {
                var animal = DinosaurTemplate.Build(species, skin: p.Skin);
                var at = middle + new Vector3(p.X * size, 0, 0);
                // Each animal takes the ground height under its own spot, since the sand need not
                // be level; the camera's target uses the height at the middle.
                animal.Transform.Position = at with { Y = IslandScene.Island.GroundHeight(at.X, at.Z) };
                animal.Transform.Rotation = Angles.FromEuler(0, p.Yaw, 0);
                machines.Add((animal.GetComponent<AnimationMachine>()!, $"{species.Name}|{p.State}", p.At));
            }

            var target = new Vector3(middle.X, ground + (size * 0.4f), middle.Z);
            var camera = new SceneObject("Camera").AddComponent(new Camera { IsMain = true, FarClip = 5000f, NearClip = 0.05f, FieldOfView = 40f });
            // The distance grows with the length: an animal 2 m long is seen from 4.2 m in front,
            // 0.3 m to the side and 0.24 m above the target.
            camera.Transform.Position = target + new Vector3(size * 0.15f, size * 0.12f, -size * 2.1f);
            camera.Transform.LookAt(target);
            return () =>
            {
                foreach (var (machine, state, at) in machines)
                {
                    machine.Play(state, at);
                    machine.Enabled = false;
                }
            };
        });
    }

    /// <summary>One state in six frames side by side on the beach, to judge its motion.</summary>
    private static void Strip(Runtime runtime, SpeciesDescription species, string state)
    {
        const int frames = 6;
        Stage(runtime, $"{state} {species.Name}", () =>
        {
            var gap = species.Length * 0.9f;
            var middle = CreatureScenes.Middle(IslandScene.Island) + new Vector3(Beach, 0, 0);
            var ground = IslandScene.Island.GroundHeight(middle.X, middle.Z);
            var machines = new List<(AnimationMachine Machine, float At)>();
            for (var i = 0; i < frames; i++)
            {
                var animal = DinosaurTemplate.Build(species);
                // Centres the row: with six frames i runs from -2.5 to 2.5 gaps, which is 2.25
                // body lengths to either side of the middle.
                var at = middle + new Vector3((i - ((frames - 1) / 2f)) * gap, 0, 0);
                animal.Transform.Position = at with { Y = IslandScene.Island.GroundHeight(at.X, at.Z) };
                animal.Transform.Rotation = Angles.FromEuler(0, 90, 0);
                // The moments are 0, 0.198, 0.396, 0.594, 0.792 and 0.99. The factor stops the
                // last frame just short of 1, the state's end.
                machines.Add((animal.GetComponent<AnimationMachine>()!, i / (frames - 1f) * 0.99f));
            }

            var target = new Vector3(middle.X, ground + (species.Length * 0.4f), middle.Z);
            var camera = new SceneObject("Camera").AddComponent(new Camera { IsMain = true, FarClip = 5000f, NearClip = 0.05f, FieldOfView = 40f });
            // The distance follows the width of the row, 5.7 gaps for six frames, so another
            // number of frames or another gap still fits.
            camera.Transform.Position = target + new Vector3(0, species.Length * 0.3f, -gap * frames * 0.95f);
            camera.Transform.LookAt(target);
            return () =>
            {
                foreach (var (machine, at) in machines)
                {
                    machine.Play($"{species.Name}|{state}", at);
                    machine.Enabled = false;
                }
            };
        });
    }
}
