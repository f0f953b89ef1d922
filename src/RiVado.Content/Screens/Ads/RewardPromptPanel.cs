/*
 * Turns an existing panel object into the confirmation prompt of a rewarded ad. Dress gives the
 * panel a screen and a scrim, builds the card with its heading, countdown ring, question and two
 * buttons, and then connects the RewardAdsPrompt component to the countdown text and the buttons.
 * When a controller is passed, it also receives the panel and the question text, so the wording
 * can be replaced for each request. No click handlers are attached here; the prompt component gets
 * the buttons themselves.
 */
using System.Numerics;
using RiVado.Content.Screens.Icons;
using RiVado.Content.Screens.Widgets;
using RiVado.Engine.Input;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;
using RiVado.Gameplay.Ads;

namespace RiVado.Content.Screens.Ads;

/// <summary>
/// The confirmation prompt of a rewarded ad: the caller's question, a ring counting down while the
/// ad loads, a button to watch now and one to decline.
/// </summary>
public static class RewardPromptPanel
{
    public const string Title = "WATCH AN AD?";
    public const string DefaultQuestion = "Watch a short sample ad for your reward?";
    public const string Watch = "WATCH";
    public const string Decline = "NO THANKS";

    /// <summary>Dresses the controller's prompt object, wires the prompt and gives the controller its text.</summary>
    public static RewardAdsPrompt Dress(SceneObject panel, AdController? controller = null, Theme? theme = null)
    {
        var t = theme ?? Theme.Default;
        CountdownPanel.Screen(panel, CountdownPanel.SortOrder);
        Panels.Scrim(panel, t);
        var card = Panels.Card(panel, "Card", new Vector2(600, 330), t);
        AdMarks.SampleBadge(card.Object, new Vector2(0.5f, 0), new Vector2(0, -14), t);
        var heading = Labels.Heading(card.Object, Title, t.HeadingSize, t);
        heading.Wrap = false;
        // Shifted 50 left of centre: on the 600 wide card the heading spans 70 to 430, which
        // leaves the upper right corner to the countdown ring.
        heading.Rect().Place(new Vector2(0.5f, 0), new Vector2(360, 60), new Vector2(-50, 30), new Vector2(0.5f, 0));
        var gift = Buttons.Glyph(card.Object, IconKind.Star, 40, t.Colors.Amber);
        gift.Rect().Place(new Vector2(0, 0), new Vector2(40, 40), new Vector2(40, 40));
        var countdown = CountdownPanel.Ring(card.Object, new Vector2(1, 0), new Vector2(-40, 28), 68, t);
        // Ring returns the text inside the ring, so the pivot is set on the text's parent. With
        // pivot and anchor both at the top right, the offset (-40, 28) measures from that corner.
        // A countdown text without a parent would throw here.
        countdown.Object.Transform.Parent!.Owner.Rect().Pivot = new Vector2(1, 0);
        Panels.Rule(card.Object, new Vector2(0.5f, 0), 120, new Vector2(0, 108), t).Rect().Pivot = new Vector2(0.5f, 0);
        var question = Labels.Body(card.Object, DefaultQuestion, 24, t);
        question.Color = t.Colors.Bone;
        question.Rect().Place(new Vector2(0.5f, 0), new Vector2(500, 80), new Vector2(0, 124), new Vector2(0.5f, 0));

        var watch = Buttons.Primary(card.Object, Watch, Key.Enter, IconKind.Play, t, 240);
        watch.Rect().Place(new Vector2(0.5f, 1), new Vector2(240, t.ButtonHeight), new Vector2(128, -30), new Vector2(0.5f, 1));
        var no = Buttons.Secondary(card.Object, Decline, Key.Escape, theme: t, width: 240);
        no.Rect().Place(new Vector2(0.5f, 1), new Vector2(240, t.ButtonHeight), new Vector2(-128, -30), new Vector2(0.5f, 1));

        // A panel that already carries the prompt keeps that component and only has its references
        // replaced; otherwise one is added.
        var prompt = panel.GetComponent<RewardAdsPrompt>() ?? panel.AddComponent<RewardAdsPrompt>();
        prompt.countdownText = countdown;
        prompt.acceptButton = watch;
        prompt.declineButton = no;
        // Without a controller the panel is still complete, but the question stays at
        // DefaultQuestion unless the caller changes it.
        if (controller != null)
        {
            controller.RewardConfirmationPanel = panel;
            controller.RewardConfirmationText = question;
        }

        return prompt;
    }
}
