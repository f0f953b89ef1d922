using System.Numerics;
using RiVado.Content.Dinosaurs.Animation;
using RiVado.Engine.Animation;
using RiVado.Engine.Audio;
using RiVado.Engine.Rendering;
using RiVado.Engine.Scenes;

namespace RiVado.Content.Dinosaurs;

/// <summary>
/// Builds one animal's scene objects: a root at its size carrying the skinned renderer, the
/// animation machine, the pose writer and the audio sources (0 the voice, 1 the body, 2 a flyer's wind), and under it
/// the bones with their contact colliders and the two points a grappler holds on to. The creature
/// script goes on the root.
/// </summary>
public static class DinosaurTemplate
{
    public const int VoiceSource = 0;
    public const int BodySource = 1;

    /// <summary>A flyer's third source, for the wind in its wings.</summary>
    public const int WindSource = 2;

    public static Template For(SpeciesDescription species, int skin = 0, int eye = 0) =>
        new(species.Name, () => Build(species, skin, eye));

    public static SceneObject Build(SpeciesDescription species, int skin = 0, int eye = 0)
    {
        var art = DinosaurArt.For(species);
        var model = art.Model;
        var root = new SceneObject(species.Name) { Tag = "Creature" };
        root.Transform.LocalScale = new Vector3(species.Size);
        var bones = BuildBones(model, root);

        var renderer = root.AddComponent<SkinnedMeshRenderer>();
        renderer.Mesh = model.Mesh;
        renderer.LightMesh = model.LightMesh;
        renderer.Bones = bones;
        renderer.BindPoses = model.Skeleton.BindPoses(model.Scale);
        renderer.RootBone = bones[model.Root];
        var reach = species.Length / species.Size;
        renderer.LocalBounds = new Bounds(Vector3.Zero, new Vector3(reach * 0.35f, reach * 0.4f, reach * 0.65f));
        renderer.SharedMaterials = [SkinMaterial(species, art, skin), EyeMaterial(eye)];

        var machine = root.AddComponent<AnimationMachine>();
        machine.Description = art.Machine;
        var poser = root.AddComponent<PoseWriter>();
        poser.Model = model;
        poser.Bones = bones;
        poser.Machine = machine;
        poser.Apply();

        foreach (var _ in species.Wing != null ? new[] { VoiceSource, BodySource, WindSource } : [VoiceSource, BodySource])
        {
            var source = root.AddComponent<AudioSource>();
            source.SpatialBlend = 1f;
            source.MinDistance = 2f + (species.Length * 0.5f);
        }

        DinosaurColliders.Add(model, bones);
        GrapplePoints.Add(model, root, bones);
        return root;
    }

    public static Material SkinMaterial(SpeciesDescription species, SpeciesArt art, int skin)
    {
        return new Material($"{species.Name} skin", ShaderKind.Skin) { Texture = art.Skins[Math.Clamp(skin, 0, art.Skins.Length - 1)].Value };
    }

    public static Material EyeMaterial(int eye)
    {
        var m = new Material("Eye", ShaderKind.Standard) { Texture = DinosaurArt.Eyes[Math.Clamp(eye, 0, EyeTextures.Count - 1)] };
        m.SetFloat("_Glossiness", 0.9f);
        return m;
    }

    private static Transform[] BuildBones(DinosaurModel model, SceneObject root)
    {
        var skeleton = model.Skeleton;
        var bones = new Transform[skeleton.Count];
        for (var i = 0; i < skeleton.Count; i++)
        {
            var b = skeleton.Bones[i];
            var parent = b.Parent < 0 ? root : bones[b.Parent].Owner;
            var obj = new SceneObject(b.Name, parent);
            var (position, rotation) = model.LocalRest(i);
            obj.Transform.LocalPosition = position;
            obj.Transform.LocalRotation = rotation;
            bones[i] = obj.Transform;
        }

        return bones;
    }
}
