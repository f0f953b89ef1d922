using RiVado.Engine.Mathematics;

namespace RiVado.Content.Guns;

/// <summary>How a finish is patterned: a worn plain coat, blotches of camouflage, wood grain, or a polished plate.</summary>
public enum SkinPattern
{
    Plain,
    Camouflage,
    Grain,
    Plate,
}

/// <summary>One finish of a skin: its pattern and up to three colours.</summary>
public sealed record SkinFinish(SkinPattern Pattern, Color Base, Color Second, Color Third);

/// <summary>One of a gun's skins: a name and its two finishes, in the order of <see cref="GunFinish"/>.</summary>
public sealed record GunSkinStyle(string Name, SkinFinish Metal, SkinFinish Furniture);
