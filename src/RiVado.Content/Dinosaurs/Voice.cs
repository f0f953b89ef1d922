namespace RiVado.Content.Dinosaurs;

/// <summary>How a species sounds: the pitch of its calls (Hz) and how rough and breathy they are (0..1).</summary>
public sealed record Voice(float Pitch, float Roughness, float Breath);
