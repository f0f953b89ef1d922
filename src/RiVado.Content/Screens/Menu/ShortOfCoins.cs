using RiVado.Content.Screens.Widgets;
using RiVado.Engine.Mathematics;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;
using RiVado.Engine.UI.Drawing;

namespace RiVado.Content.Screens.Menu;

/// <summary>
/// Tells the player why a purchase did not happen: when a press of the buy button leaves the item
/// still for sale (a purchase hides the button), a note saying how coins are earned shows for a few
/// seconds over the buy button.
/// </summary>
public sealed class ShortOfCoins : Script
{
    public const string Message = "Not enough coins yet: bite dinosaurs in the Dino mode or finish hunter levels to earn more.";

    /// <summary>Seconds the note stays, of real time: the menu may hold game time still.</summary>
    public float seconds = 3.5f;

    public Button? buy;
    public CanvasGroup? note;

    private const float FadeSeconds = 0.25f;
    private bool pressed;
    private float shown;

    /// <summary>Puts the note on <paramref name="card"/> where <paramref name="place"/> says, and watches the button's presses.</summary>
    public static ShortOfCoins Add(SceneObject card, Button buyButton, Action<RectTransform> place, Theme t)
    {
        var o = UiTree.Node(card, "Short Of Coins Note");
        var pill = o.AddComponent<Image>();
        pill.Style = new PanelStyle { Top = t.Colors.Ember, Bottom = Color.Lerp(t.Colors.Ember, Color.Black, 0.3f), CornerRadius = 12, Fill = 1 };
        pill.RaycastTarget = false;
        place(o.Rect());
        var text = Labels.Body(o, Message, 15, t);
        text.Rect().Stretch(8);
        var group = o.AddComponent<CanvasGroup>();
        group.Alpha = 0;
        group.BlocksRaycasts = false;
        var script = card.AddComponent<ShortOfCoins>();
        script.buy = buyButton;
        script.note = group;
        buyButton.OnClick.AddListener(() => script.pressed = true);
        return script;
    }

    public override void FrameUpdate()
    {
        if (note == null)
        {
            return;
        }

        // The purchase itself runs on the same press, after this listener: judge it a frame later.
        if (pressed)
        {
            pressed = false;
            shown = buy is { Object.ActiveInHierarchy: true } ? seconds : 0;
        }

        shown = MathF.Max(0, shown - Clock.RealDeltaTime);
        note.Alpha = Math.Clamp(shown / FadeSeconds, 0f, 1f);
    }
}
