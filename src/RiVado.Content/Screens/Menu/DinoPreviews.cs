using RiVado.Content.Dinosaurs;
using RiVado.Content.Modelling;
using RiVado.Engine.Animation;
using RiVado.Engine.Mathematics;
using RiVado.Engine.Rendering;
using RiVado.Engine.Scenes;
using RiVado.Gameplay.Services;

namespace RiVado.Content.Screens.Menu;

/// <summary>One look of a catalogue dinosaur: the texture it wears and the swatch that shows it on a button.</summary>
public sealed record DinoLook(Texture Texture, Texture Swatch);

/// <summary>A catalogue dinosaur's preview on the set, its renderer (none for a stand-in) and its four looks.</summary>
public sealed record DinoPreview(SceneObject Object, SkinnedMeshRenderer? Renderer, IReadOnlyList<DinoLook> Skins);

/// <summary>
/// The catalogue's dinosaurs as 3D models standing on the menu's set, breathing and now and then
/// calling, in the species' own four skins; a species whose model has not come yet is an empty
/// stand-in of its name, shown by its painted portrait and tints.
/// </summary>
public static class DinoPreviews
{
    /// <summary>Idle states in which the species call, the first of them that a species has.</summary>
    private static readonly string[] Calls = ["Idle1B", "IdleB", "Idle2C", "Idle2B"];

    /// <summary>Seconds of quiet breathing between calls.</summary>
    private const float BetweenCalls = 5f;

    public static DinoPreview Make(SceneObject parent, DinoRow row, MenuStage stage)
    {
        var species = DinosaurArt.Species.FirstOrDefault(s => s.Name == row.Name);
        if (species == null)
        {
            var standIn = new SceneObject(row.Name, parent);
            standIn.SetActive(false);
            return new DinoPreview(standIn, null, [.. DinoRows.Skins.Select(s => new DinoLook(MenuArt.SkinTexture(s, eye: false), MenuArt.Swatch(s, eye: false)))]);
        }

        var o = DinosaurTemplate.Build(species, 0, DinoRows.Eyes[0].Eye);
        o.Transform.SetParent(parent.Transform, worldPositionStays: false);
        o.Transform.Position = stage.DinoSpot;
        o.Transform.Rotation = Angles.FromEuler(0, stage.SideOnYaw, 0);
        var frame = o.AddComponent<PreviewFrame>();
        (frame.length, frame.height, frame.forward) = Extent(species);

        var machine = o.GetComponent<AnimationMachine>()!;
        var calls = Calls.Select(c => $"{species.Name}|{c}").Where(machine.Description!.States.ContainsKey).Take(1).ToArray();
        var player = o.AddComponent<CustomAnimationPlayer>();
        player.animator = machine;
        player.idleStateName = machine.Description.DefaultState ?? "";
        player.idleDuration = BetweenCalls;
        player.animations = [.. calls.Select(c => new AnimationWithAudio { animationStateName = c })];
        o.SetActive(false);

        var art = DinosaurArt.For(species);
        var looks = species.Skins.Select((palette, i) => new DinoLook(art.Skins[i].Value, MenuArt.Swatch(species.Name, palette))).ToArray();
        return new DinoPreview(o, o.GetComponent<SkinnedMeshRenderer>(), looks);
    }

    /// <summary>
    /// Metres nose to tail, feet to the top of the head or back (a sail, a sauropod's neck), and how
    /// far the middle of the body lies ahead of the model's origin.
    /// </summary>
    private static (float Length, float Height, float Forward) Extent(SpeciesDescription species)
    {
        TubeRing[] along = [.. species.Spine, .. species.Tail, .. species.Neck, .. species.Skull];
        var (back, front) = (along.Min(r => r.Centre.Z), along.Max(r => r.Centre.Z));
        var scale = species.Length / Math.Max(front - back, 0.01f);
        var top = along.Max(r => r.Centre.Y + r.Radius);
        return (species.Length, top * scale, (back + front) * 0.5f * scale);
    }
}
