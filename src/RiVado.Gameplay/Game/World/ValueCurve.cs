namespace RiVado.Gameplay.Game.World;

/// <summary>A number over a span from 0 to 1, in straight lines between keys and held beyond the ends.</summary>
public sealed class ValueCurve
{
    private readonly (float Time, float Value)[] keys;

    /// <summary>Keys in any order; none reads as 0.</summary>
    public ValueCurve(params (float Time, float Value)[] keys) => this.keys = [.. keys.OrderBy(k => k.Time)];

    public IReadOnlyList<(float Time, float Value)> Keys => keys;

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
        {
            return 0;
        }

        if (time <= keys[0].Time)
        {
            return keys[0].Value;
        }

        for (var i = 1; i < keys.Length; i++)
        {
            if (time <= keys[i].Time)
            {
                var (t0, v0) = keys[i - 1];
                var (t1, v1) = keys[i];
                return t1 > t0 ? v0 + ((v1 - v0) * (time - t0) / (t1 - t0)) : v1;
            }
        }

        return keys[^1].Value;
    }
}
