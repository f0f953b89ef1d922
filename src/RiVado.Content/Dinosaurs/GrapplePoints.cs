using System.Numerics;
using RiVado.Engine.Mathematics;
using RiVado.Engine.Scenes;

namespace RiVado.Content.Dinosaurs;

/// <summary>
/// Where a grappler holds on to an animal: one point beside each flank, just behind the shoulders,
/// on the ground. A grapple carries the grappler's origin (between its feet) and turn onto the
/// nearer point, so each point stands clear of the flank by the width of a grappler's body and
/// faces forward, turned a little in, so that the grappler's jaws come to the neck and its body
/// stays beside the animal's, never inside it.
/// </summary>
public static class GrapplePoints
{
    /// <summary>The left point's name; the creature takes it as its first attach point.</summary>
    public const string Left = "grappleAttachPointA";

    /// <summary>The right point's name, the second attach point.</summary>
    public const string Right = "grappleAttachPointB";

    /// <summary>World metres between the animal's flank and the grappler's midline: about half a big meat-eater's body.</summary>
    public const float Standoff = 0.7f;

    /// <summary>Degrees the grappler is turned in toward the animal's neck.</summary>
    public const float TurnIn = 20f;

    /// <summary>How far back from the shoulders the grappler's feet stand, as a share of the trunk.</summary>
    private const float BehindShoulders = 0.3f;

    /// <summary>Adds the two points under the model's root object.</summary>
    public static void Add(DinosaurModel model, SceneObject root)
    {
        var s = model.Species;
        var halfWidth = s.Spine.Max(r => r.Radius * r.Width);
        var shoulders = s.Spine[^1].Centre.Z;
        var hips = s.Spine[0].Centre.Z;
        var z = shoulders - ((shoulders - hips) * BehindShoulders);
        var x = halfWidth + (Standoff / model.WorldScale);
        foreach (var (name, side) in new[] { (Left, -1f), (Right, 1f) })
        {
            var point = new SceneObject(name, root);
            point.Transform.LocalPosition = (new Vector3(side * x, 0, z) - model.Origin) * model.Scale;
            point.Transform.LocalRotation = Angles.FromEuler(0, -side * TurnIn, 0);
        }
    }
}
