namespace RiVado.Engine.Rendering;

/// <summary>How much the renderer draws: everything, or fewer triangles and cheaper passes for the same picture.</summary>
public enum LevelOfDetail
{
    Full,
    Light,
}
