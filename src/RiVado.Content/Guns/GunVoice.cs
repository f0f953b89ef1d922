namespace RiVado.Content.Guns;

/// <summary>
/// What a gun sounds like: the thump of its chamber in Hz, the crack of the muzzle's blast as a band
/// in Hz, the seconds its report rolls on, and the pitch of its mechanism's clicks in Hz.
/// </summary>
public sealed record GunVoice(float Thump, float Crack, float Tail, float Mechanism);
