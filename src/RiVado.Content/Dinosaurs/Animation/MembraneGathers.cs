using System.Numerics;

namespace RiVado.Content.Dinosaurs.Animation;

/// <summary>A winged model's membrane-gathering bones, right and left, and the right side's axis of each: along its piece of hand or finger.</summary>
internal sealed class MembraneGathers
{
    public MembraneGathers(DinosaurModel m)
    {
        var joints = DinosaurGenerator.FoldJoints(m.Species);
        var pieces = joints.Length - 1;
        Axes = new Vector3[pieces];
        Right = new int[pieces];
        Left = new int[pieces];
        for (var piece = 0; piece < pieces; piece++)
        {
            Axes[piece] = Vector3.Normalize(joints[piece + 1] - joints[piece]);
            Right[piece] = m.Skeleton[DinosaurGenerator.MembraneFold("Right", piece)];
            Left[piece] = m.Skeleton[DinosaurGenerator.MembraneFold("Left", piece)];
        }
    }

    public Vector3[] Axes { get; }

    public int[] Right { get; }

    public int[] Left { get; }
}
