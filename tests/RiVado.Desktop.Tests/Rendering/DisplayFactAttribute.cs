namespace RiVado.Desktop.Tests.Rendering;

/// <summary>A test that needs a display and OpenGL; skipped where DISPLAY is not set.</summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Skip = "No display (DISPLAY is not set).";
        }
    }
}
