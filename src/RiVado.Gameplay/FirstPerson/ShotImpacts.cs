/*
 * Shows and sounds a bullet's landing: the struck collider's tag picks one of three effect and
 * sound pairs, which successive hits share by being moved to each new point.
 * WeaponBehavior.HitObject calls Play once per ray that strikes, so one shotgun blast can burst
 * several times.
 */
using RiVado.Engine.Audio;
using RiVado.Engine.Physics;
using RiVado.Engine.Rendering;
using RiVado.Engine.Scenes;

namespace RiVado.Gameplay.FirstPerson;

/// <summary>The puffs where bullets land: one effect for each kind of surface, moved to the hit and burst there.</summary>
public sealed class ShotImpacts : Script
{
    public const string FleshTag = "Flesh";

    public const string WaterTag = "Water";

    public ParticleEffect? ground;

    public ParticleEffect? flesh;

    public ParticleEffect? water;

    public AudioSource? groundSound;

    public AudioSource? fleshSound;

    public AudioSource? waterSound;

    /// <summary>Particles a single impact bursts.</summary>
    public int burst = 12;

    /// <summary>
    /// A collider with any other tag, or none, counts as ground.
    /// </summary>
    public static ImpactKind KindOf(Collider collider) => collider.Tag switch
    {
        FleshTag => ImpactKind.Flesh,
        WaterTag => ImpactKind.Water,
        _ => ImpactKind.Ground,
    };

    public void Play(in CastHit hit)
    {
        var kind = KindOf(hit.Collider);
        var (effect, sound) = kind switch
        {
            ImpactKind.Flesh => (flesh, fleshSound),
            ImpactKind.Water => (water, waterSound),
            _ => (ground, groundSound),
        };

        // Effect and sound are checked separately, so a kind with just one assigned still plays
        // it.
        if (effect != null)
        {
            effect.Transform.Position = hit.Point + (hit.Normal * 0.02f);
            // The copy changes the direction alone, before Emit, so this burst leaves along the
            // surface normal.
            effect.Emitter = effect.Emitter with { Direction = hit.Normal };
            effect.Emit(burst);
        }

        if (sound != null)
        {
            sound.Transform.Position = hit.Point;
            sound.PlayOneShot(sound.Clip);
        }
    }
}
