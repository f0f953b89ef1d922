using RiVado.Engine.Scenes;
using RiVado.Engine.UI;

namespace RiVado.Content.Screens.Hud;

/// <summary>Lets the words of a splash fade with the splash image they sit on.</summary>
public sealed class SplashTint : Script
{
    public Text? words;
    public Image? band;

    public override void FrameUpdate()
    {
        var splash = Object.GetComponent<Image>();
        if (splash != null && words != null)
        {
            words.Color = words.Color with { A = splash.Color.A };
            if (band != null)
            {
                band.Color = band.Color with { A = splash.Color.A };
            }
        }
    }
}
