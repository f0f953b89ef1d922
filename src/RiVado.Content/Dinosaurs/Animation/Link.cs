using RiVado.Engine.Animation;

namespace RiVado.Content.Dinosaurs.Animation;

/// <summary>A way between two states of a plan; <see cref="Otherwise"/> is taken when a species lacks <see cref="To"/>.</summary>
public sealed record Link(string From, string To, float? Exit, AnimationCondition[] Conditions, string? Otherwise = null);
