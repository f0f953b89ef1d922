namespace RiVado.Content.Dinosaurs;

/// <summary>The bone indexes of one limb, hip to toe tip, and of its toes (−1 where a plan has none).</summary>
public sealed record LimbBones(int Upper, int Middle, int Lower, int Foot, int Tip, int[] Toes);
