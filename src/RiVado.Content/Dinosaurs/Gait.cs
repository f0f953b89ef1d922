namespace RiVado.Content.Dinosaurs;

/// <summary>
/// How an animal moves: the forces its states push with (settled speed = force × size / 4), the
/// time of each cycle, and how high and far its feet and body swing.
/// </summary>
public sealed record Gait(float WalkForce, float RunForce, float BackForce, float SideForce, float WalkCycle, float RunCycle, float StepHeight, float BodyBob)
{
    /// <summary>The speed a push of <paramref name="force"/> settles at, m/s.</summary>
    public static float SettledSpeed(float force, float size) => force * size / 4f;
}
