using System.Numerics;
using RiVado.Gameplay.FirstPerson;

namespace RiVado.Content.Guns;

/// <summary>
/// One of the hunter's guns: how it shoots, the parts it is modelled from, where its muzzle is, how
/// it sounds and its three skins.
/// </summary>
public sealed record GunDescription(string Name, WeaponStats Stats, GunPartShape[] Parts, Vector3 Muzzle, GunVoice Voice, GunSkinStyle[] Skins)
{
    /// <summary>Metres over the grip's top at which the line of sight runs: the tops of the rear and front sights, a bead's middle, or a scope's axis.</summary>
    public float SightHeight { get; init; } = 0.1f;

    /// <summary>Metres from the eye forward to the grip's top with the gun at the eye.</summary>
    public float EyeRelief { get; init; } = 0.28f;

    /// <summary>Where the gun sits before the weapon camera with the sights at the eye: its line of sight on the camera's axis, so that the sights cover the crosshair.</summary>
    public Vector3 AimPosition => new(0f, -SightHeight, EyeRelief);

    public Vector3 HipPosition { get; init; } = new(0.2f, -0.19f, 0.44f);

    /// <summary>Where the left hand holds the gun: under the fore end, or around the right hand on a pistol.</summary>
    public Vector3 SupportHand { get; init; } = new(-0.01f, -0.01f, 0.24f);

    /// <summary>Aimed through a scope: the model is put away at the eye.</summary>
    public bool Scoped { get; init; }
}
