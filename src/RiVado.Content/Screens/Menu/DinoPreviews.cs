using RiVado.Content.Dinosaurs;
using RiVado.Content.Modelling;
using RiVado.Engine.Animation;
using RiVado.Engine.Audio;
using RiVado.Engine.Mathematics;
using RiVado.Engine.Rendering;
using RiVado.Engine.Scenes;
using RiVado.Gameplay.Services;

namespace RiVado.Content.Screens.Menu;

/// <summary>One look of a catalogue dinosaur: the texture it wears and the swatch that shows it on a button.</summary>
public sealed record DinoLook(Texture Texture, Texture Swatch);

/// <summary>A catalogue dinosaur's preview on the set, its renderer, its four looks, its picture for the list and the frame of its head (the last three none for a stand-in but the looks).</summary>
public sealed record DinoPreview(SceneObject Object, SkinnedMeshRenderer? Renderer, IReadOnlyList<DinoLook> Skins, Texture? Portrait, PreviewFrame? Head = null);

/// <summary>
/// The catalogue's dinosaurs as 3D models standing on the menu's set, breathing and now and then
/// calling, in the species' own four skins; a species whose model has not come yet is an empty
/// stand-in of its name, shown by its painted portrait and tints.
/// </summary>
public static class DinoPreviews
{
    /// <summary>Idle states in which the species call, the first of them that a species has.</summary>
    private static readonly string[] Calls = ["Idle1B", "IdleB", "Idle2C", "Idle2B"];

    /// <summary>The species' call that the preview's calling idle voices: its first, a bellow.</summary>
    private const int CallNumber = 1;

    /// <summary>The share of a model's width (a flyer's wings) that the three-quarter shot sees across the picture.</summary>
    private const float AcrossSeen = 0.7f;

    /// <summary>The head shot's width in lengths of the head, skull to snout: the head and the top of the neck.</summary>
    private const float HeadShot = 1.9f;

    /// <summary>Seconds of quiet breathing between calls.</summary>
    private const float BetweenCalls = 5f;

    /// <summary>Pixels of the list's picture of a dinosaur, twice the size it is laid out at so that it stays sharp on a large screen.</summary>
    public static readonly (int Width, int Height) PortraitSize = (248, 144);

    public static DinoPreview Make(SceneObject parent, DinoRow row, MenuStage stage)
    {
        var species = DinosaurArt.Species.FirstOrDefault(s => s.Name == row.Name);
        if (species == null)
        {
            var standIn = new SceneObject(row.Name, parent);
            standIn.SetActive(false);
            return new DinoPreview(standIn, null, [.. DinoRows.Skins.Select(s => new DinoLook(MenuArt.SkinTexture(s, eye: false), MenuArt.Swatch(s, eye: false)))], null);
        }

        var o = DinosaurTemplate.Build(species, 0, DinoRows.Eyes[0].Eye);
        o.Transform.SetParent(parent.Transform, worldPositionStays: false);
        o.Transform.Position = stage.DinoSpot;
        o.Transform.Rotation = Angles.FromEuler(0, stage.SideOnYaw, 0);
        var renderer = o.GetComponent<SkinnedMeshRenderer>()!;

        // Measured on the model as it stands, so that a tall neck or a wing is framed whole.
        var posed = new ModelPortrait(renderer, o.Transform);
        var (min, max) = posed.Extent();
        var frame = o.AddComponent<PreviewFrame>();
        frame.length = MathF.Max(max.Z - min.Z, AcrossSeen * (max.X - min.X));
        frame.height = max.Y - MathF.Min(min.Y, 0f);
        frame.forward = (min.Z + max.Z) * 0.5f;

        var head = HeadFrame(o);
        var machine = o.GetComponent<AnimationMachine>()!;
        var calls = Calls.Select(c => $"{species.Name}|{c}").Where(machine.Description!.States.ContainsKey).Take(1).ToArray();
        var voice = o.GetComponents<AudioSource>().ElementAt(DinosaurTemplate.VoiceSource);

        // The call is the menu's sound, heard as loud wherever the camera stands, and follows the sound level.
        voice.SpatialBlend = 0f;
        var player = o.AddComponent<CustomAnimationPlayer>();
        player.animator = machine;
        player.audioSource = voice;
        player.idleStateName = machine.Description.DefaultState ?? "";
        player.idleDuration = BetweenCalls;
        player.animations = [.. calls.Select(c => new AnimationWithAudio { animationStateName = c, audioClip = DinosaurSounds.Clip(species, species.Name + CallNumber) })];
        o.AddComponent<AudioAutoRegister>();
        o.SetActive(false);

        var art = DinosaurArt.For(species);
        var looks = species.Skins.Select((palette, i) => new DinoLook(art.Skins[i].Value, MenuArt.Swatch(species.Name, palette))).ToArray();
        var portrait = posed.Draw($"{species.Name} portrait", PortraitSize.Width, PortraitSize.Height, [looks[0].Texture, DinosaurArt.Eyes[DinoRows.Eyes[0].Eye]]);
        return new DinoPreview(o, renderer, looks, portrait, head);
    }

    /// <summary>A frame halfway along the head, riding on the skull as the animal moves, for the close shot of its eyes.</summary>
    private static PreviewFrame? HeadFrame(SceneObject model)
    {
        if (model.FindDescendant("Head") is not { } skull || model.FindDescendant("JawTip") is not { } snout)
        {
            return null;
        }

        var from = skull.Transform.Position;
        var to = snout.Transform.Position;
        var o = new SceneObject("Head Frame", skull);
        o.Transform.Position = (from + to) * 0.5f;
        var frame = o.AddComponent<PreviewFrame>();
        frame.length = HeadShot * System.Numerics.Vector3.Distance(from, to);
        frame.height = 0f;
        frame.forward = 0f;
        return frame;
    }
}
