using RiVado.Engine.Mathematics;

namespace RiVado.Gameplay.Game.World;

/// <summary>Colours over a span from 0 to 1, blended in straight lines between keys and held beyond the ends.</summary>
public sealed class ColorGradient
{
    private readonly (float Time, Color Color)[] keys;

    /// <summary>Keys in any order; none reads as white.</summary>
    public ColorGradient(params (float Time, Color Color)[] keys) => this.keys = [.. keys.OrderBy(k => k.Time)];

    public IReadOnlyList<(float Time, Color Color)> Keys => keys;

    public Color Evaluate(float time)
    {
        if (keys.Length == 0)
        {
            return Color.White;
        }

        if (time <= keys[0].Time)
        {
            return keys[0].Color;
        }

        for (var i = 1; i < keys.Length; i++)
        {
            if (time <= keys[i].Time)
            {
                var (t0, c0) = keys[i - 1];
                var (t1, c1) = keys[i];
                return Color.Lerp(c0, c1, t1 > t0 ? (time - t0) / (t1 - t0) : 1f);
            }
        }

        return keys[^1].Color;
    }
}
