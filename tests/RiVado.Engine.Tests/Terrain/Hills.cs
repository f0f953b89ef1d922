using System.Numerics;
using RiVado.Engine.Terrain;

namespace RiVado.Engine.Tests.Terrain;

/// <summary>Hills on 2 m cells, 128 m a side: crests cut flat at 26 m, steep flanks and twisted cells.</summary>
internal static class Hills
{
    public const float Side = 128f;

    public static TerrainData Make()
    {
        var data = new TerrainData(65, new Vector3(Side, 60, Side));
        data.SetHeights((x, z) => Height(x * 2f, z * 2f));
        _ = data.GetInterpolatedNormal(0, 0);
        return data;
    }

    public static float Height(float x, float z) =>
        MathF.Min(26f, 20f + (8f * MathF.Sin(x / 7f) * MathF.Cos(z / 9f)) + (3f * MathF.Sin((x + z) / 3f)));
}
