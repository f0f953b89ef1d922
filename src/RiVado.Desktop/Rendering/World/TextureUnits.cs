namespace RiVado.Desktop.Rendering.World;

/// <summary>Which texture unit each of the world shaders' samplers reads.</summary>
internal static class TextureUnits
{
    public const int Main = 0;
    public const int Shadow = 1;
    public const int Noise = 2;
    public const int Clouds = 3;
    public const int SceneDepth = 4;
    public const int Bones = 5;
    public const int Caustics = 6;
    public const int Scene = 7;

    /// <summary>The sun's shadow map again, read as plain depths (through <see cref="WorldRenderer"/>'s depth sampler).</summary>
    public const int ShadowDepth = 8;

    public static readonly (string Sampler, int Unit)[] Samplers =
    [
        ("_MainTex", Main), ("shadowMap", Shadow), ("noiseTex", Noise), ("cloudTex", Clouds),
        ("sceneDepth", SceneDepth), ("boneTex", Bones), ("_CausticsTex", Caustics), ("scene", Scene),
        ("shadowDepth", ShadowDepth),
    ];
}
