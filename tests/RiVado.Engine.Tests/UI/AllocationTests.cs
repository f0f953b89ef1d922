/*
 * Measures the managed memory that a frame of a filled but unchanging interface allocates,
 * averaged over 100 frames.
 */
using RiVado.Engine.UI;

namespace RiVado.Engine.Tests.UI;

public sealed class AllocationTests
{
    [Fact]
    public void A_steady_frame_of_layout_routing_and_drawing_allocates_nothing()
    {
        using var ui = new UiFixture();
        for (var i = 0; i < 20; i++)
        {
            // Five columns and four rows: button 7 is at x 20 + 2 * 220 = 460 and y 20 + 90 = 110.
            var b = ui.Button($"button {i}", 20 + ((i % 5) * 220), 20 + ((i / 5) * 90));
            var label = ui.Box("label", 0, 0, 200, 60, b.Object, image: false).AddComponent<Text>();
            label.Value = $"Button {i}";
        }

        var track = ui.Box("slider", 100, 500, 400, 30);
        track.AddComponent<Slider>().FillRect = ui.Box("fill", 0, 0, 0, 30, track).GetComponent<RectTransform>();
        var view = ui.Box("view", 600, 450, 300, 200).AddComponent<ScrollView>();
        view.Content = ui.Box("content", 0, 0, 300, 900, view.Object).GetComponent<RectTransform>();
        // Lets first-time work, such as growing buffers, happen before the count starts.
        ui.Frame(5);

        // Counts this thread alone, so other tests running in parallel don't disturb it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
        {
            ui.Ui.Run(ui.World.Runtime);
        }

        var perFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / 100.0;
        Assert.True(perFrame < 64, $"{perFrame} bytes a frame");
    }
}
