using RiVado.Engine.UI;
using RiVado.Gameplay.Services;

namespace RiVado.Gameplay.Game.Modes;

/// <summary>Floats a number over the fight at one of two anchors.</summary>
public sealed class DamageShower : Singleton<DamageShower>
{
    public Text? leftText;
    public Text? rightText;

    /// <summary>The last text shown, and at which anchor.</summary>
    public (string Text, bool Left)? lastShown;

    public void ShowDamage(string text, bool left)
    {
        lastShown = (text, left);
        var target = left ? leftText : rightText;
        if (target != null)
        {
            target.Value = text;
            target.Object.SetActive(true);
        }
    }
}
