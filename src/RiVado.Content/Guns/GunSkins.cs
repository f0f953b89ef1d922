using RiVado.Engine.Mathematics;

namespace RiVado.Content.Guns;

/// <summary>The finishes the skins are made of, and each gun's three skins: its field finish, a jungle camouflage and a gilded one.</summary>
public static class GunSkins
{
    public static readonly SkinFinish Blued = new(SkinPattern.Plain, new Color(0.12f, 0.13f, 0.15f), new Color(0.22f, 0.23f, 0.26f), default);

    public static readonly SkinFinish Parkerised = new(SkinPattern.Plain, new Color(0.2f, 0.2f, 0.19f), new Color(0.3f, 0.29f, 0.27f), default);

    public static readonly SkinFinish Polymer = new(SkinPattern.Plain, new Color(0.09f, 0.09f, 0.09f), new Color(0.15f, 0.15f, 0.14f), default);

    public static readonly SkinFinish Walnut = new(SkinPattern.Grain, new Color(0.33f, 0.18f, 0.09f), new Color(0.2f, 0.1f, 0.05f), default);

    public static readonly SkinFinish Jungle = new(SkinPattern.Camouflage, new Color(0.27f, 0.33f, 0.18f), new Color(0.14f, 0.2f, 0.1f), new Color(0.42f, 0.36f, 0.22f));

    public static readonly SkinFinish Olive = new(SkinPattern.Plain, new Color(0.24f, 0.26f, 0.16f), new Color(0.32f, 0.33f, 0.21f), default);

    public static readonly SkinFinish Gold = new(SkinPattern.Plate, new Color(0.83f, 0.64f, 0.25f), new Color(1f, 0.87f, 0.55f), default);

    public static readonly SkinFinish Ebony = new(SkinPattern.Grain, new Color(0.08f, 0.06f, 0.05f), new Color(0.16f, 0.12f, 0.09f), default);

    public static readonly SkinFinish Bone = new(SkinPattern.Grain, new Color(0.86f, 0.81f, 0.7f), new Color(0.74f, 0.68f, 0.56f), default);

    /// <summary>Three skins: the gun's own field finish, jungle camouflage, and gold with <paramref name="goldFurniture"/>.</summary>
    public static GunSkinStyle[] For(SkinFinish metal, SkinFinish furniture, SkinFinish goldFurniture) =>
    [
        new("Field", metal, furniture),
        new("Jungle", Olive, Jungle),
        new("Gilded", Gold, goldFurniture),
    ];
}
