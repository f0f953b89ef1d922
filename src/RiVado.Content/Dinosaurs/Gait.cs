namespace RiVado.Content.Dinosaurs;

/// <summary>
/// How an animal moves: the forces its states push with (settled speed = force × size / 4), the
/// time of each cycle, and how high and far its feet and body swing.
/// </summary>
/// <param name="RunDuty">The share of a running cycle a foot stands on the ground: lower for long, bounding strides.</param>
/// <param name="BackShare">The share of a backward walk's cycle in which its push acts, which slows the settled speed its stride is measured for.</param>
/// <param name="JumpStart">The seconds of a jumper's take-off: it is kicked upward through the last 60 % of them, so the longer, the higher it flies.</param>
/// <param name="FlightForce">A flyer's strongest push in the air, its steepest climb or dive; 0 for an animal that cannot fly.</param>
public sealed record Gait(float WalkForce, float RunForce, float BackForce, float SideForce, float WalkCycle, float RunCycle, float StepHeight, float BodyBob, float RunDuty = 0.38f, float BackShare = 1f, float JumpStart = 0.9f, float FlightForce = 0f)
{
    /// <summary>The speed a push of <paramref name="force"/> settles at, m/s.</summary>
    public static float SettledSpeed(float force, float size) => force * size / 4f;
}
