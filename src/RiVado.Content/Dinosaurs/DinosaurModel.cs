using System.Numerics;
using RiVado.Content.Modelling;
using RiVado.Engine.Rendering;

namespace RiVado.Content.Dinosaurs;

/// <summary>
/// A species' generated animal: its skeleton in metres, the mesh in model units, and the bones
/// that clips and colliders reach by role.
/// </summary>
public sealed class DinosaurModel
{
    public required SpeciesDescription Species { get; init; }

    public required Skeleton Skeleton { get; init; }

    /// <summary>The whole animal: sub-mesh 0 the skin and hard parts, 1 the eyes.</summary>
    public required Mesh Mesh { get; init; }

    /// <summary>The same animal on a coarser grid, without teeth and studs, for far away and the light detail.</summary>
    public required Mesh LightMesh { get; init; }

    /// <summary>Model units a metre of the sculpture: the length factor over the size.</summary>
    public required float Scale { get; init; }

    /// <summary>What one metre of the sculpture is in the world: its length over the sculpted length.</summary>
    public float WorldScale => Scale * Species.Size;

    /// <summary>
    /// The point of the sculpture (metres) that stands at the object's origin: for four legs the
    /// middle between the fore and hind feet, since the ground is held under the middle of the four
    /// feet; for two legs and for flyers the sculpture's own origin, under the hips.
    /// </summary>
    public Vector3 Origin { get; init; }

    public required int Root { get; init; }

    public required int[] Spine { get; init; }

    public required int[] Neck { get; init; }

    public required int[] Tail { get; init; }

    public required int Head { get; init; }

    public required int Jaw { get; init; }

    public required LimbBones RightLeg { get; init; }

    public required LimbBones LeftLeg { get; init; }

    public required LimbBones RightArm { get; init; }

    public required LimbBones LeftArm { get; init; }

    /// <summary>
    /// How far ahead of the object's origin the jaw's tip stands at rest, world metres: a reach
    /// ("actionDist") no longer than this lets a strike's lunge carry the jaw into its target.
    /// </summary>
    public float JawReach => (Skeleton.Bones[Skeleton["JawTip"]].Position.Z - Origin.Z) * WorldScale;

    /// <summary>Bone <paramref name="i"/>'s rest place and turn on its parent, model units; a root bone's place is measured from <see cref="Origin"/>.</summary>
    public (Vector3 Position, Quaternion Rotation) LocalRest(int i)
    {
        var (position, rotation) = Skeleton.LocalRest(i, Scale);
        return Skeleton.Bones[i].Parent < 0 ? (position - (Origin * Scale), rotation) : (position, rotation);
    }

    /// <summary>Milliseconds the skin took to make.</summary>
    public double MakeMilliseconds { get; set; }
}
