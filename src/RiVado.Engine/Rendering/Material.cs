using RiVado.Engine.Mathematics;

namespace RiVado.Engine.Rendering;

/// <summary>
/// How a surface is drawn: a shader kind and values by name. A material has every property its
/// shader declares (with the shader's default until set) and whatever else has been set on it.
/// Surface colours (albedo, tints, sand, grass, rock, water) are given in display (sRGB) space and
/// turned linear by the shaders; colours of light (the sun, ambient, fog and the sky's levels) are
/// linear intensities.
/// </summary>
public sealed class Material : MaterialProperties
{
    public const string MainTexture = "_MainTex";
    public const string MainColor = "_Color";

    public Material(string name, ShaderKind shader)
    {
        Name = name;
        Shader = shader;
    }

    /// <summary>A copy with the same shader and values (a renderer's own instance of a shared material).</summary>
    public Material(Material source)
        : this(source.Name, source.Shader)
    {
        CopyFrom(source);
        RenderOrder = source.RenderOrder;
        DoubleSided = source.DoubleSided;
    }

    public string Name { get; set; }

    public ShaderKind Shader { get; }

    /// <summary>Draws lower orders first among materials of one kind (transparent ones).</summary>
    public int RenderOrder { get; set; }

    /// <summary>Draws back faces too (leaves, membranes).</summary>
    public bool DoubleSided { get; set; }

    /// <summary>The "_MainTex" texture.</summary>
    public Texture? Texture
    {
        get => GetTexture(MainTexture);
        set => SetTexture(MainTexture, value);
    }

    /// <summary>The "_Color" tint.</summary>
    public Color Color
    {
        get => GetColor(MainColor);
        set => SetColor(MainColor, value);
    }

    /// <summary>Whether the shader declares <paramref name="name"/> or it has been set here.</summary>
    public bool HasProperty(string name) => Values.ContainsKey(name) || ShaderProperties.Declares(Shader, name);

    public override bool TryGet(string name, out MaterialValue value) =>
        base.TryGet(name, out value) || ShaderProperties.TryGetDefault(Shader, name, out value);

    public override string ToString() => $"{Name} ({Shader})";
}
