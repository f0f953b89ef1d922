/*
 * Starts the sparkles on a bare item, follows their brightness frame by frame, and checks that
 * stopping them switches them off.
 */
using System.Numerics;
using RiVado.Content.Scenes;
using RiVado.Content.Screens;
using RiVado.Content.Screens.Menu;
using RiVado.Content.Screens.Widgets;
using RiVado.Engine.UI;

namespace RiVado.Content.Tests.Screens.Menu;

public sealed class SparkleTests
{
    [Fact]
    public void Started_sparkles_twinkle_in_bursts_and_a_stop_hides_them()
    {
        using var s = new ScreenWorld();
        GameSetup.AddSystems(s.World.Runtime);
        var item = UiTree.Node(UiTree.Canvas("Test"), "Item", new Vector2(0.5f, 0.5f), new Vector2(200, 150));
        var handler = Sparkles.Add(item, Theme.Default);
        s.World.Frames(1);
        handler.StartSparkles();

        var brightest = 0f;
        for (var i = 0; i < 300; i++)
        {
            s.World.Frames(1);
            // The cast to a nullable float makes Max return null when no sparkle is active in this
            // frame, where a plain float would throw on the empty sequence.
            brightest = MathF.Max(brightest, handler.sparkles.Concat(handler.starSparkle)
                .Where(a => a.Object.ActiveInHierarchy)
                .Max(a => (float?)a.Object.GetComponent<Image>()!.Color.A) ?? 0f);
        }

        Assert.True(brightest > 0.8f, $"the brightest glint reached {brightest}");
        handler.StopSparkles();
        // ActiveSelf shows that each sparkle was itself switched off, not merely hidden by a
        // parent.
        Assert.All(handler.sparkles.Concat(handler.starSparkle), a => Assert.False(a.Object.ActiveSelf));
    }
}
