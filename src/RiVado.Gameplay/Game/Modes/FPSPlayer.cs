using RiVado.Gameplay.Services;

namespace RiVado.Gameplay.Game.Modes;

/// <summary>The first-person hunter: its hit points, which the dinosaurs' attacks lower.</summary>
public sealed class FPSPlayer : Singleton<FPSPlayer>
{
    public float hitPoints = 100f;

    public void ApplyDamage(float damage, object? source, bool isSplash) => hitPoints = MathF.Max(0, hitPoints - damage);
}
