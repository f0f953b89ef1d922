using System.Diagnostics;
using RiVado.Content.Modelling;
using RiVado.Engine.Rendering;

namespace RiVado.Content.Dinosaurs;

/// <summary>The one generator of animals: a species' description in, a skinned, rigged model out.</summary>
public static partial class DinosaurGenerator
{
    /// <summary>Makes the model; the mesh is made when first wanted unless <paramref name="now"/>.</summary>
    public static DinosaurModel Make(SpeciesDescription species, bool now = false)
    {
        var skeleton = new Skeleton();
        var rig = BuildSkeleton(species, skeleton);
        DinosaurModel? model = null;
        var scale = EstimateScale(species);
        var mesh = new Mesh(species.Name, m => Fill(model!, m));
        model = new DinosaurModel
        {
            Species = species,
            Skeleton = skeleton,
            Mesh = mesh,
            Scale = scale,
            Root = rig.Root,
            Spine = rig.Spine,
            Neck = rig.Neck,
            Tail = rig.Tail,
            Head = rig.Head,
            Jaw = rig.Jaw,
            RightLeg = rig.RightLeg,
            LeftLeg = rig.LeftLeg,
            RightArm = rig.RightArm,
            LeftArm = rig.LeftArm,
        };
        if (now)
        {
            _ = mesh.VertexCount;
        }

        return model;
    }

    /// <summary>Model units a metre: nose to tail tip of the sculpture becomes the species' length at its size.</summary>
    public static float EstimateScale(SpeciesDescription s)
    {
        var front = s.Skull.Max(r => r.Centre.Z + r.Radius);
        var back = s.Tail.Min(r => r.Centre.Z - r.Radius);
        return s.Length / (front - back) / s.Size;
    }

    private static void Fill(DinosaurModel model, Mesh mesh)
    {
        var clock = Stopwatch.StartNew();
        var builder = new MeshBuilder(partCount: 2);
        BuildBody(model, builder);
        BuildJaw(model, builder);
        BuildFeatures(model, builder);
        builder.WriteTo(mesh, model.Scale);
        model.MakeMilliseconds = clock.Elapsed.TotalMilliseconds;
    }
}
