namespace RiVado.Engine.Rendering;

/// <summary>Values that override a renderer's materials for that renderer alone, without copying the materials.</summary>
public sealed class MaterialPropertyBlock : MaterialProperties
{
    public bool IsEmpty => Values.Count == 0;

    public void Clear() => ClearValues();
}
