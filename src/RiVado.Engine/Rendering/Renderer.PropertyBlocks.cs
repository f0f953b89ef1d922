namespace RiVado.Engine.Rendering;

public abstract partial class Renderer
{
    private readonly MaterialPropertyBlock block = new();
    private readonly Dictionary<int, MaterialPropertyBlock> materialBlocks = [];

    /// <summary>Copies the whole renderer's overrides into <paramref name="destination"/>.</summary>
    public void GetPropertyBlock(MaterialPropertyBlock destination) => destination.CopyFrom(block);

    /// <summary>Overrides every material of this renderer with a copy of <paramref name="source"/>; null clears.</summary>
    public void SetPropertyBlock(MaterialPropertyBlock? source)
    {
        if (source == null)
        {
            block.Clear();
        }
        else
        {
            block.CopyFrom(source);
        }
    }

    /// <exception cref="ArgumentOutOfRangeException">The renderer has no material <paramref name="materialIndex"/>.</exception>
    public void GetPropertyBlock(MaterialPropertyBlock destination, int materialIndex)
    {
        CheckMaterialIndex(materialIndex);
        if (materialBlocks.TryGetValue(materialIndex, out var own))
        {
            destination.CopyFrom(own);
        }
        else
        {
            destination.Clear();
        }
    }

    /// <summary>Overrides material <paramref name="materialIndex"/> alone; null clears that override.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The renderer has no material <paramref name="materialIndex"/>.</exception>
    public void SetPropertyBlock(MaterialPropertyBlock? source, int materialIndex)
    {
        CheckMaterialIndex(materialIndex);
        if (source == null)
        {
            materialBlocks.Remove(materialIndex);
            return;
        }

        if (!materialBlocks.TryGetValue(materialIndex, out var own))
        {
            own = new MaterialPropertyBlock();
            materialBlocks[materialIndex] = own;
        }

        own.CopyFrom(source);
    }

    /// <summary>The value drawn for <paramref name="name"/> on material <paramref name="materialIndex"/>: its own block, the renderer's, then the material.</summary>
    public bool TryGetDrawnValue(int materialIndex, string name, out MaterialValue value)
    {
        if (materialBlocks.TryGetValue(materialIndex, out var own) && own.TryGet(name, out value))
        {
            return true;
        }

        if (block.TryGet(name, out value))
        {
            return true;
        }

        if (MaterialAt(materialIndex) is { } material)
        {
            return material.TryGet(name, out value);
        }

        value = default;
        return false;
    }

    /// <summary>Whether any override is set, for material <paramref name="materialIndex"/> or the whole renderer.</summary>
    public bool HasOverrides(int materialIndex) => !block.IsEmpty || (materialBlocks.TryGetValue(materialIndex, out var own) && !own.IsEmpty);

    internal MaterialPropertyBlock RendererBlock => block;

    internal MaterialPropertyBlock? MaterialBlock(int materialIndex) => materialBlocks.GetValueOrDefault(materialIndex);

    private void CheckMaterialIndex(int materialIndex)
    {
        if (materialIndex < 0 || materialIndex >= MaterialCount)
        {
            throw new ArgumentOutOfRangeException(nameof(materialIndex), $"{this} has {MaterialCount} materials, not one at {materialIndex}.");
        }
    }
}
