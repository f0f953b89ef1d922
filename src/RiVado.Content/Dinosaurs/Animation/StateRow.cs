namespace RiVado.Content.Dinosaurs.Animation;

/// <summary>One state of a body plan: its name after the species' prefix, its clip's seconds, whether it loops, its gesture, and its stance (1 or 2).</summary>
public sealed record StateRow(string Name, float Length, bool Loop, Motion Motion, int Stance = 1);
