namespace RiVado.Desktop.Rendering;

/// <summary>How many triangles the renderer spends: all of them, or fewer for a software OpenGL.</summary>
public enum DetailLevel
{
    Full,
    Light,
}
