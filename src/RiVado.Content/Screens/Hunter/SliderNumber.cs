using System.Globalization;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;

namespace RiVado.Content.Screens.Hunter;

/// <summary>Shows a bar's value as a whole number beside it.</summary>
public sealed class SliderNumber : Script
{
    public Slider? slider;
    public Text? text;

    public override void FrameUpdate()
    {
        if (slider != null && text != null)
        {
            text.Value = Math.Max(0, (int)MathF.Ceiling(slider.Value)).ToString(CultureInfo.InvariantCulture);
        }
    }
}
