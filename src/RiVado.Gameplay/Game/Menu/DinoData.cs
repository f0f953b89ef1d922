using RiVado.Engine.Rendering;
using RiVado.Engine.Scenes;

namespace RiVado.Gameplay.Game.Menu;

/// <summary>One entry of the dinosaur catalogue: its preview, lock, price, skins and eye textures.</summary>
public sealed class DinoData
{
    /// <summary>The dinosaur's preview; its object name is the dinosaur's name in analytics.</summary>
    public SceneObject? dinoObject;
    public SceneObject? lockObj;

    /// <summary>The preview's renderers: material 0 carries the skin, material 1 the eyes.</summary>
    public Renderer[] skinnedMeshes = [];
    public List<Texture> skinTextures = [];
    public List<Texture> eyeTextures = [];
    public bool isUnlocked;
    public int price;
}
