using RiVado.Engine.Scenes;
using RiVado.Gameplay.Creatures;

namespace RiVado.Content.Dinosaurs;

/// <summary>
/// Where a grappler holds on to an animal: one point beside each flank, on the ground, and the
/// animal's <see cref="GrappleHold"/> with the measures of its body (how wide its trunk and legs are,
/// where its neck begins, how far its jaws reach) that place the points for each grappler's build
/// when it takes hold. Until then they stand for a grappler of the animal's own build.
/// </summary>
public static class GrapplePoints
{
    /// <summary>The left point's name; the creature takes it as its first attach point.</summary>
    public const string Left = "grappleAttachPointA";

    /// <summary>The right point's name, the second attach point.</summary>
    public const string Right = "grappleAttachPointB";

    /// <summary>The most the chest bends down to a held neck, degrees, shared by its spine bones.</summary>
    private const float ChestBend = 45f;

    /// <summary>The most the neck bends, degrees, shared by its bones.</summary>
    private const float NeckBend = 100f;

    /// <summary>The most the head turns on the neck, degrees.</summary>
    private const float HeadBend = 35f;

    /// <summary>
    /// Adds the two points under the model's root object, and the hold that places them and that
    /// bends the animal's chest, neck and head (of <paramref name="bones"/>) down onto a neck it holds.
    /// </summary>
    public static GrappleHold Add(DinosaurModel model, SceneObject root, Transform[] bones)
    {
        var s = model.Species;
        var chest = model.Spine.Where(b => b != model.Root).ToArray();
        var hold = root.AddComponent(new GrappleHold
        {
            halfWidth = HalfWidth(s) * model.Scale,
            neck = (s.Spine[^1].Centre.Z - model.Origin.Z) * model.Scale,
            jawReach = model.JawReach / s.Size,
            neckBase = bones[model.Neck[0]],
            neckRadius = s.Neck[0].Radius * model.Scale,
            jawTip = bones[model.Skeleton["JawTip"]],
            jawClearance = s.Jaw.SelectMany(r => r.Rings).Max(r => r.Radius) * model.Scale,
            reachBones = [.. chest.Concat(model.Neck).Append(model.Head).Select(b => bones[b])],
            reachLimits = [.. chest.Select(_ => ChestBend / chest.Length).Concat(model.Neck.Select(_ => NeckBend / model.Neck.Length)).Append(HeadBend)],
        });

        hold.Place(new SceneObject(Left, root).Transform, new SceneObject(Right, root).Transform, null, onGround: false);
        return hold;
    }

    /// <summary>
    /// Half the widest part of the trunk and the legs, sculpted metres: the hips and shoulders with
    /// the limbs standing out from them, but not a flyer's wings, which fold along its sides.
    /// </summary>
    private static float HalfWidth(SpeciesDescription s)
    {
        static float Out(Limb limb) => limb.Rings.Max(r => MathF.Abs(r.Centre.X) + r.Radius);
        var trunk = s.Spine.Max(r => r.Radius * r.Width);
        var legs = s.Plan == BodyPlan.Quad ? MathF.Max(Out(s.HindLeg), Out(s.ForeLimb)) : Out(s.HindLeg);
        return MathF.Max(trunk, legs);
    }
}
