using System.Numerics;

namespace RiVado.Content.Dinosaurs;

/// <summary>
/// A flyer's right wing (the left mirrors it), spread as in flight: the arm is the fore limb's
/// rings (shoulder, elbow, wrist, knuckle); from the knuckle the long wing finger runs through
/// <see cref="Finger"/> to its tip, and the membrane is stretched from the arm and finger back to
/// <see cref="Trailing"/> and in to the leg at <see cref="LegAttach"/>.
/// </summary>
/// <param name="Finger">The wing finger's joints after the knuckle, the last its tip, metres.</param>
/// <param name="FingerRadius">The finger's radius at the knuckle (it tapers to a third at the tip).</param>
/// <param name="Trailing">How far back of the straight line from tip to leg the trailing edge bows at its middle, metres.</param>
/// <param name="LegAttach">Where the trailing edge meets the hind leg (a share of the thigh-to-shin way, 0..1).</param>
/// <param name="Thickness">The membrane's thickness, metres.</param>
/// <param name="Beat">Seconds of one wing beat in powered flight.</param>
/// <param name="Propatagium">How far ahead of the arm the fore membrane reaches between shoulder and wrist, metres.</param>
public sealed record Wing(Vector3[] Finger, float FingerRadius, float Trailing, float LegAttach, float Thickness, float Propatagium, float Beat);
