using System.Numerics;
using RiVado.Engine.Mathematics;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;
using RiVado.Gameplay.FirstPerson;

namespace RiVado.Content.Screens.Hunter;

/// <summary>
/// Opens the crosshair's ticks to the spread of the gun in hand, as it shows on the screen; turns
/// them amber while a hit zone is in the line of sight, and flashes the hit mark when a shot lands.
/// </summary>
public sealed class CrosshairView : Script
{
    public PlayerWeapons? weapons;
    public FPSPlayer? player;

    /// <summary>Up, down, left, right.</summary>
    public Image[] ticks = [];
    public Image? dot;
    public SceneObject? hitMark;
    public Image[] hitMarks = [];
    public Color normal = Color.White;
    public Color onTarget = Color.White;

    /// <summary>Canvas units between the centre and a tick at no spread.</summary>
    private const float MinGap = 6f;

    /// <summary>Seconds the hit mark shows.</summary>
    private const float HitSeconds = 0.18f;

    private const float ReferenceHeight = 720f;

    private WeaponBehavior? watched;
    private float hitUntil;

    public override void FrameUpdate()
    {
        var weapon = weapons?.CurrentWeapon;
        if (weapon != watched)
        {
            watched?.ZoneHit.RemoveListener(OnZoneHit);
            weapon?.ZoneHit.AddListener(OnZoneHit);
            watched = weapon;
        }

        var fov = player?.mainCamera?.FieldOfView ?? 60f;
        var spread = weapon?.CurrentSpread ?? 0f;
        var gap = MinGap + (MathF.Tan(spread * MathF.PI / 180f) / MathF.Tan(fov * MathF.PI / 360f) * ReferenceHeight / 2f);
        var colour = weapon is { autoFireTargetInSight: true } ? onTarget : normal;
        var hidden = weapon == null || weapon.IsAiming && weapon.hideModelInSights;
        Vector2[] directions = [new(0, -1), new(0, 1), new(-1, 0), new(1, 0)];
        for (var i = 0; i < ticks.Length; i++)
        {
            RectOf(ticks[i]).AnchoredPosition = directions[i] * (gap + 6f);
            ticks[i].Color = colour with { A = hidden ? 0.35f : 1f };
        }

        if (dot != null)
        {
            dot.Color = colour;
        }

        hitMark?.SetActive(Clock.RealTime < hitUntil);
    }

    public override void OnDestroyed() => watched?.ZoneHit.RemoveListener(OnZoneHit);

    private void OnZoneHit(IShotReceiver zone) => hitUntil = Clock.RealTime + HitSeconds;

    private static RectTransform RectOf(Component c) => c.Object.GetComponent<RectTransform>()!;
}
