using RiVado.Engine.Rendering;

namespace RiVado.Gameplay.Game.Menu;

/// <summary>One gun of the shop: its two preview models and its skins.</summary>
public sealed class GunData
{
    public GunSkinManager? skinManager;
    public GunSkinManager? skinManager1;
    public List<SkinData> skins = [];
    public int selectedSkinIndex;
}

/// <summary>One skin of a gun in the shop: its picture, global index, bars, price and lock.</summary>
public sealed class SkinData
{
    public Texture? skinDisplay;

    /// <summary>The skin's index over all guns, unique.</summary>
    public int skinIndex;

    /// <summary>Bar fills, 0..1.</summary>
    public float accuracy;
    public float damage;
    public float range;
    public int price;
    public bool isUnlocked;
}

/// <summary>A skin with its place: the gun it belongs to and its index within that gun.</summary>
public sealed class SkinEntry
{
    public int gunIndex;
    public int skinIndex;
    public SkinData skin = new();
}
