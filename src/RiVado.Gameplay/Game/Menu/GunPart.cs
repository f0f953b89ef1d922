using RiVado.Engine.Rendering;

namespace RiVado.Gameplay.Game.Menu;

/// <summary>A textured part of a gun model: a renderer and which of its materials carries the skin (−1 for all).</summary>
public sealed class GunPart
{
    public Renderer? renderer;
    public int materialIndex = -1;
}

/// <summary>A gun skin: one texture per part of the model, and the gun's picture in that skin.</summary>
public sealed class GunSkin
{
    public List<Texture> partTextures = [];
    public Texture? gunSprite;
}
