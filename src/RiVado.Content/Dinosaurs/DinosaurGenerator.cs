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
        var mesh = new Mesh(species.Name, m => Fill(model!, m, light: false));
        var lightMesh = new Mesh(species.Name + " (light)", m => Fill(model!, m, light: true));
        model = new DinosaurModel
        {
            Species = species,
            Skeleton = skeleton,
            Mesh = mesh,
            LightMesh = lightMesh,
            Scale = scale,
            Origin = OriginOf(species),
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

    /// <summary>
    /// Where the object's origin sits in the sculpture. A four-legged animal is held at the mean of
    /// its four feet's ground less a quarter of its size, and its legs can only bend: its origin lies
    /// midway between its fore and hind feet and an eighth of its size below its soles, so that on
    /// even ground it stands with its knees a little bent, a foot as able to reach down to a dip as
    /// to rise onto a step. Others keep the sculpture's origin, under the hips at the soles.
    /// </summary>
    public static System.Numerics.Vector3 OriginOf(SpeciesDescription s) =>
        s.Plan == BodyPlan.Quad
            ? new(0, -0.125f / EstimateScale(s), (s.HindLeg.Rings[3].Centre.Z + s.ForeLimb.Rings[3].Centre.Z) / 2f)
            : System.Numerics.Vector3.Zero;

    /// <summary>How much coarser the light mesh's grid is than the full one's.</summary>
    private const float LightCoarsening = 2.8f;

    private static void Fill(DinosaurModel model, Mesh mesh, bool light)
    {
        var clock = Stopwatch.StartNew();
        var builder = new MeshBuilder(partCount: 2);
        var coarsening = light ? LightCoarsening : 1f;
        BuildBody(model, builder, coarsening);
        BuildJaw(model, builder, coarsening);
        BuildFeatures(model, builder, light);
        if (model.Species.Wing != null)
        {
            BuildWings(model, builder, light);
        }

        builder.WriteTo(mesh, model.Scale);
        if (!light)
        {
            model.MakeMilliseconds = clock.Elapsed.TotalMilliseconds;
        }
    }
}
