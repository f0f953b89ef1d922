using RiVado.Desktop.Rendering;
using RiVado.Desktop.Tests.Rendering;
using RiVado.Engine.Rendering;
using RiVado.Engine.Testing;
using RiVado.Engine.UI.Drawing;

namespace RiVado.Desktop.Tests.World;

/// <summary>Rain is drawn as the scene describes it: as hard as the wettest surface in view.</summary>
public sealed class RainRenderingTests
{
    private const int Width = 320;
    private const int Height = 180;

    [DisplayFact]
    public void Wet_surfaces_in_view_bring_falling_rain_and_a_greyer_sky_and_dry_ones_none()
    {
        using var world = new TestWorld();
        VisibilitySystem.Of(world.Runtime);
        DemoScene.Build();
        using var off = OffscreenRenderer.Open(Width, Height, DetailLevel.Light);
        world.Frames(2);

        // Frames after the first keep the still world's shadows, so the calls are counted from the second.
        off.Render((DrawList?)null);
        var dry = off.Render((DrawList?)null);
        var dryCalls = off.Renderer.World.LastDrawCalls;
        Assert.Equal(0f, off.Renderer.World.LastRain);

        var ground = Renderer.AllActive.SelectMany(r => r.Materials).First(m => m?.Shader == ShaderKind.Terrain)!;
        ground.SetFloat("_RainAmount", 0.6f);
        world.Frames(1);
        var wet = off.Render((DrawList?)null);
        Assert.Equal(0.6f, off.Renderer.World.LastRain, 3);
        Assert.Equal(dryCalls + 1, off.Renderer.World.LastDrawCalls);
        Assert.True(Blueness(wet) < Blueness(dry) - 10, $"the sky stayed as blue under rain: {Blueness(wet):F1} against {Blueness(dry):F1}");

        ground.SetFloat("_RainAmount", 0f);
        world.Frames(1);
        off.Render((DrawList?)null);
        Assert.Equal(0f, off.Renderer.World.LastRain);
        Assert.Equal(dryCalls, off.Renderer.World.LastDrawCalls);
    }

    /// <summary>Mean of blue over red along the top rows, where the sky is.</summary>
    private static double Blueness(byte[] rgba)
    {
        double sum = 0;
        for (var i = 0; i < Width * 10 * 4; i += 4)
        {
            sum += rgba[i + 2] - rgba[i];
        }

        return sum / (Width * 10);
    }
}
