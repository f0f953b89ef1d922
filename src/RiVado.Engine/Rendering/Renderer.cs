using RiVado.Engine.Scenes;

namespace RiVado.Engine.Rendering;

/// <summary>
/// Something drawn with materials: its shared materials, its own instances of them when asked
/// for, property blocks that override them, its world bounds, and whether a camera saw it last frame.
/// </summary>
public abstract partial class Renderer : Component
{
    private static readonly List<Renderer> Live = [];

    private Material[] sharedMaterials = [];
    private bool ownsMaterials;

    static Renderer() => StaticState.Register(() => Live.Clear());

    /// <summary>Every enabled renderer on an active object.</summary>
    public static IReadOnlyList<Renderer> AllActive => Live;

    /// <summary>True when some camera's view held the bounds in the last culled frame.</summary>
    public bool IsVisible { get; internal set; }

    public bool CastsShadows { get; set; } = true;

    public bool ReceivesShadows { get; set; } = true;

    /// <summary>Metres from the camera beyond which a renderer with a light mesh draws that instead; 0 for only at the light detail.</summary>
    public float LightMeshDistance { get; set; }

    /// <summary>The box around what is drawn, in world space.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>The materials as assigned, which other renderers may share.</summary>
    public Material[] SharedMaterials
    {
        get => (Material[])sharedMaterials.Clone();
        set
        {
            sharedMaterials = (Material[])value.Clone();
            ownsMaterials = false;
        }
    }

    /// <summary>
    /// This renderer's own material instances: the first read copies the shared materials, which
    /// this renderer then stops sharing. Writing a list assigns it as this renderer's own.
    /// </summary>
    public Material[] Materials
    {
        get
        {
            if (!ownsMaterials)
            {
                for (var i = 0; i < sharedMaterials.Length; i++)
                {
                    sharedMaterials[i] = new Material(sharedMaterials[i]) { Name = sharedMaterials[i].Name + " (Instance)" };
                }

                ownsMaterials = true;
            }

            return (Material[])sharedMaterials.Clone();
        }

        set
        {
            sharedMaterials = (Material[])value.Clone();
            ownsMaterials = true;
        }
    }

    /// <summary>The first shared material, or null.</summary>
    public Material? SharedMaterial
    {
        get => sharedMaterials.Length > 0 ? sharedMaterials[0] : null;
        set => SharedMaterials = value == null ? [] : [value];
    }

    /// <summary>The first of this renderer's own material instances, or null.</summary>
    public Material? Material
    {
        get => sharedMaterials.Length > 0 ? Materials[0] : null;
        set => Materials = value == null ? [] : [value];
    }

    public int MaterialCount => sharedMaterials.Length;

    /// <summary>The material drawn at <paramref name="index"/> right now, without copying anything.</summary>
    public Material? MaterialAt(int index) => index >= 0 && index < sharedMaterials.Length ? sharedMaterials[index] : null;

    private protected override void OnEnabled()
    {
        if (!Live.Contains(this))
        {
            Live.Add(this);
        }
    }

    private protected override void OnDisabled()
    {
        Live.Remove(this);
        IsVisible = false;
    }

    private protected override void OnRemoved()
    {
        Live.Remove(this);
        IsVisible = false;
    }
}
