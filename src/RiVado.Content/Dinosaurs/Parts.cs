using System.Numerics;
using RiVado.Content.Modelling;

namespace RiVado.Content.Dinosaurs;

/// <summary>A limb of the right side (the left mirrors it): hip, knee, ankle, foot joint and toe tip, and its digits.</summary>
public sealed record Limb(TubeRing[] Rings, float Blend, Muscle[] Muscles, Digits Digits);

/// <summary>
/// The digits at a limb's end: how many, how long and thick, their spread and claw; a great thumb
/// spike, and a sickle claw held raised off the ground on the inner toe.
/// </summary>
public sealed record Digits(int Count, float Length, float Radius, float Spread, float Claw, float ThumbSpike = 0f, float Sickle = 0f);

/// <summary>A muscle or fat mass on a named bone; mirrored ones are given for the right side.</summary>
public sealed record Muscle(string Bone, Vector3 Centre, Vector3 Radii, float Blend, float Pitch = 0f, bool Mirrored = false);

/// <summary>An added ridge or fold (a brow, a cheek, a neck muscle) on a named bone.</summary>
public sealed record Ridge(string Bone, TubeRing[] Rings, float Blend, bool Mirrored = false);

/// <summary>A cut into the skin: an eye socket, a nostril, the line of the mouth.</summary>
public sealed record Carving(Vector3 Centre, Vector3 Radii, float Blend, float Pitch = 0f, bool Mirrored = false);

/// <summary>
/// A lofted horn, spike or beak; <see cref="Shade"/> reads the hard-part colours from base to tip
/// (0 dark, 1 ivory), or, for a <see cref="Plume"/> (a feather), the skin's plumage from its back
/// colour to its accent. Plumes strike nothing.
/// </summary>
public sealed record Horn(string Bone, Vector3 Base, Vector3 Tip, Vector3 Bend, float Radius, Vector2 Shade, float Flat = 1f, bool Mirrored = false, bool Plume = false);

/// <summary>A row of teeth along a jaw edge, from the back to the front; positive lengths point down.</summary>
public sealed record ToothRow(string Bone, int Count, Vector3 Back, Vector3 Front, float Length, float Radius);

/// <summary>A row of studs along the back at <see cref="X"/> from the midline, between two z, metres.</summary>
public sealed record StudRow(float FromZ, float ToZ, float Step, float X, float Size);

/// <summary>The skin between skull and lower jaw behind the teeth, which stretches as the mouth opens.</summary>
public sealed record CheekMembrane(float X, float HeadY0, float HeadY1, float JawY0, float JawY1, float FromZ, float ToZ);

/// <summary>Where the mouth is, for its lining: the mouth line's height at the back and front, and where it starts.</summary>
public sealed record MouthLine(float BackY, float FrontY, float FromZ, float HalfWidth);

/// <summary>An eye: a guess at its place (found on the skin from the side) and its radius.</summary>
public sealed record EyePlacement(Vector3 Near, float Radius, float Forward);
