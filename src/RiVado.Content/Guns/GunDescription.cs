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

    /// <summary>
    /// Metres from the eye within which the weapon camera draws nothing once the sights are up: all
    /// that lies behind the receiver and the hand on the grip (the stock at the cheek and the arm), so that
    /// the sights frame the target over a gun low in the view.
    /// </summary>
    public float AimNearClip => EyeRelief + Parts.Where(p => p.Part is "receiver" or "slide" or "rear sight" or "scope eyepiece").Select(p => p.Center.Z - (p.Size.Z / 2)).Append(HunterHands.RightHandBack(this)).Min() - KeptBehindReceiver;

    /// <summary>Metres left in view behind the receiver and the right hand: a little, so that the cut falls on the stock, or a whole forearm's length on a gun held out in both hands.</summary>
    public float KeptBehindReceiver { get; init; } = 0.01f;

    public Vector3 HipPosition { get; init; } = new(0.19f, -0.17f, 0.46f);

    /// <summary>
    /// Where the left hand holds the gun: the point on the fore end's axis (or the fore grip's, or
    /// the grip's on a pistol) around which its fingers close.
    /// </summary>
    public Vector3 SupportHand { get; init; } = new(0f, 0.045f, 0.3f);

    /// <summary>Metres from that axis to the surface the left hand's fingers lie on.</summary>
    public float SupportRadius { get; init; } = 0.03f;

    /// <summary>How the left hand holds the gun.</summary>
    public SupportGrip Support { get; init; } = SupportGrip.ForeEnd;

    /// <summary>Aimed through a scope: the model is put away at the eye.</summary>
    public bool Scoped { get; init; }
}

/// <summary>How the left hand holds a gun: under the fore end, around an upright fore grip, or cupped round the right hand on the grip.</summary>
public enum SupportGrip
{
    ForeEnd,
    ForeGrip,
    Cup,
}
