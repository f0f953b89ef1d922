using System.Numerics;

namespace RiVado.Engine.Terrain;

/// <summary>One planted tree: which prototype, where (metres from the terrain's origin, y on the ground), how large and how turned (radians about y).</summary>
public readonly record struct TreeInstance(int PrototypeIndex, Vector3 Position, float WidthScale = 1f, float HeightScale = 1f, float Rotation = 0f);
