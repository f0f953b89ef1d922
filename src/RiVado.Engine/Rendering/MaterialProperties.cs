/*
 * Keeps values by case-sensitive name in one dictionary and counts writes in Version. The typed
 * setters wrap their argument with MaterialValue.Of and meet in Set. The typed getters all go
 * through the virtual TryGet, so an override that supplies defaults, as Material does, serves them
 * too.
 */
using System.Numerics;
using RiVado.Engine.Mathematics;

namespace RiVado.Engine.Rendering;

/// <summary>A set of named material values, shared by materials and property blocks.</summary>
public abstract class MaterialProperties
{
    private readonly Dictionary<string, MaterialValue> values = new(StringComparer.Ordinal);

    /// <summary>The values set here, by name.</summary>
    public IReadOnlyDictionary<string, MaterialValue> Values => values;

    /// <summary>Counts changes, so that a renderer can tell a set has changed.</summary>
    public int Version { get; private set; }

    public void SetFloat(string name, float value) => Set(name, MaterialValue.Of(value));

    public void SetColor(string name, Color value) => Set(name, MaterialValue.Of(value));

    public void SetVector(string name, Vector4 value) => Set(name, MaterialValue.Of(value));

    public void SetTexture(string name, Texture? value) => Set(name, MaterialValue.Of(value));

    public virtual bool TryGet(string name, out MaterialValue value) => values.TryGetValue(name, out value);

    /// <summary>
    /// The stored kind is not checked: after SetVector with (3, 4, 5, 6) this returns 3.
    /// </summary>
    public float GetFloat(string name) => TryGet(name, out var v) ? v.Float : 0f;

    public Color GetColor(string name) => TryGet(name, out var v) ? v.Color : Color.Clear;

    public Vector4 GetVector(string name) => TryGet(name, out var v) ? v.Vector : Vector4.Zero;

    public Texture? GetTexture(string name) => TryGet(name, out var v) ? v.Texture : null;

    internal void CopyFrom(MaterialProperties other)
    {
        // Clearing first drops names that the other set lacks. Only its stored values are copied,
        // not defaults its TryGet would supply.
        values.Clear();
        foreach (var (k, v) in other.values)
        {
            values[k] = v;
        }

        Version++;
    }

    private protected void ClearValues()
    {
        values.Clear();
        Version++;
    }

    private void Set(string name, MaterialValue value)
    {
        values[name] = value;
        // Rises even when the new value equals the old one.
        Version++;
    }
}
