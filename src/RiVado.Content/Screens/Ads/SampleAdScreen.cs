/*
 * Builds a full-screen sample ad and returns the SampleAdPlayer that runs it. Show picks the next
 * promoted game, stacks a black ground, the game's art, a top strip and an offer card, and then
 * passes the player the controls and the caller's three callbacks. From there the player works by
 * frame: it unlocks the close button, updates the status text and invokes earn when the reward
 * time is reached. The two buttons lead to its Close and Click methods. The only state kept
 * between ads is the rotation counter.
 */
using System.Numerics;
using RiVado.Content.Screens.Icons;
using RiVado.Content.Screens.Widgets;
using RiVado.Engine.Input;
using RiVado.Engine.Mathematics;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;
using RiVado.Engine.UI.Drawing;

namespace RiVado.Content.Screens.Ads;

/// <summary>
/// A full-screen sample ad over the game: one of our other games, marked as a sample, with a close
/// button that some kinds hold back and a countdown to the reward for the rewarded kinds.
/// </summary>
public static class SampleAdScreen
{
    public const int SortOrder = 1150;
    public const string Install = "GET IT FREE";
    public const string Continue = "CONTINUE";

    /// <summary>
    /// Position in the rotation of promoted games, shared by all ad kinds.
    /// </summary>
    private static int next;

    /// <summary>
    /// Registers a reset with StaticState, so that the rotation starts again at the first game
    /// whenever that reset runs.
    /// </summary>
    static SampleAdScreen() => StaticState.Register(() => next = 0);

    /// <summary>Shows an ad of a kind; the actions report the reward, a click on the ad and its closing.</summary>
    public static SampleAdPlayer Show(SampleAdKind kind, Action? earn, Action? click, Action? close, Theme? theme = null)
    {
        var t = theme ?? Theme.Default;
        // The counter is read before it advances: with three games, successive ads show entries 0,
        // 1, 2 and then 0 again. An empty list would throw on the modulo.
        var game = PromotedGames.All[next++ % PromotedGames.All.Length];
        var root = UiTree.Canvas("Sample Ad", SortOrder);
        // Marked persistent so that a scene change does not take the ad away before the player
        // closes it and reports that.
        root.MarkPersistent();

        var black = UiTree.Node(root, "Black").AddComponent<Image>();
        black.Style = PanelStyle.Flat(new Color(0.01f, 0.02f, 0.015f));
        var art = UiTree.Node(root, "Art").AddComponent<Image>();
        art.Texture = game.Promo;
        art.Cover = true;
        // The art takes no pointer input, so tapping the picture is not a click on the ad; only
        // the offer button reports one.
        art.RaycastTarget = false;

        var top = AdMarks.Glass(root, "Top Strip", 0, 0.55f);
        top.Rect().Place(new Vector2(0.5f, 0), new Vector2(0, 76), default, new Vector2(0.5f, 0));
        // Place sets a single anchor point, so the stretch has to come after it. With anchors from
        // 0 to 1 across, the width of 0 means no difference from the parent's width, and the strip
        // spans the screen at 76 high.
        top.Rect().AnchorMin = new Vector2(0, 0);
        top.Rect().AnchorMax = new Vector2(1, 0);
        AdMarks.SampleBadge(top.Object, new Vector2(0, 0.5f), new Vector2(28, 0), t);
        var kindText = Labels.Label(top.Object, kind.Name.ToUpperInvariant(), 17, t, TextAlign.Left, t.Colors.BoneDim);
        kindText.Face = t.HeadingFace;
        kindText.LetterSpacing = 1.5f;
        kindText.Rect().Place(new Vector2(0, 0.5f), new Vector2(320, 26), new Vector2(160, 0), new Vector2(0, 0.5f));
        var status = Labels.Label(top.Object, "", 20, t, TextAlign.Right, t.Colors.Amber);
        status.Face = t.HeadingFace;
        status.LetterSpacing = 1.2f;
        // The close button takes the strip's last 28 to 80 units on the right, so ending the
        // status at 96 leaves a gap of 16.
        status.Rect().Place(new Vector2(1, 0.5f), new Vector2(360, 30), new Vector2(-96, 0), new Vector2(1, 0.5f));
        var closeButton = Buttons.Icon(top.Object, IconKind.Close, Key.Escape, theme: t);
        closeButton.Rect().Place(new Vector2(1, 0.5f), new Vector2(52, 52), new Vector2(-28, 0), new Vector2(1, 0.5f));
        // The child names "Close Icon" and "Key" must match what Buttons.Icon creates; a missing
        // child would throw here or on the next line.
        closeButton.Object.FindChild("Close Icon")!.Rect().SizeDelta = new Vector2(24, 24);
        var key = closeButton.Object.FindChild("Key")!.Rect();
        // Hangs the key hint 14 below the button. The 52 high button ends at 64 in the 76 high
        // strip, so the hint starts at 78, just under the strip.
        key.Place(new Vector2(0.5f, 1), key.SizeDelta, new Vector2(0, 14), new Vector2(0.5f, 0));

        var foot = Panels.Card(root, "Offer", new Vector2(980, 166), t);
        foot.Rect().Place(new Vector2(0.5f, 1), new Vector2(980, 166), new Vector2(0, -36), new Vector2(0.5f, 1));
        var icon = UiTree.Node(foot.Object, "Icon", new Vector2(0, 0.5f), new Vector2(108, 108), new Vector2(22, 0)).AddComponent<Image>();
        icon.Rect().Pivot = new Vector2(0, 0.5f);
        icon.Texture = game.Icon;
        icon.Cover = true;
        icon.RaycastTarget = false;
        icon.Style = PanelStyle.Flat(Color.White, 24);
        var title = Labels.Heading(foot.Object, game.Title, 40, t, TextAlign.Left);
        title.Wrap = false;
        title.Rect().Place(new Vector2(0, 0), new Vector2(520, 48), new Vector2(152, 20));
        var line = Labels.Body(foot.Object, game.Description, 19, t, TextAlign.Left);
        line.Rect().Place(new Vector2(0, 0), new Vector2(500, 50), new Vector2(152, 68));
        var caption = Labels.Label(foot.Object, kind.Caption, 15, t, TextAlign.Left, t.Colors.BoneDim);
        caption.Rect().Place(new Vector2(0, 1), new Vector2(500, 22), new Vector2(152, -8), new Vector2(0, 1));
        // The install offer takes no key: an Enter meant for the game's own prompt, pressed as the ad
        // opened, would open the store page. Continuing past an app-open ad keeps Enter.
        var appOpen = kind == SampleAdKind.AppOpen;
        var action = Buttons.Primary(foot.Object, appOpen ? Continue : Install, appOpen ? Key.Enter : Key.None, IconKind.ArrowRight, t, 260);
        action.Rect().Place(new Vector2(1, 0.5f), new Vector2(260, t.ButtonHeight), new Vector2(-28, 0), new Vector2(1, 0.5f));

        var player = root.AddComponent<SampleAdPlayer>();
        // The player starts timing at its first FrameUpdate, so the time spent building the screen
        // does not count towards the close or the reward.
        player.kind = kind;
        player.packageId = game.PackageId;
        player.closeButton = closeButton;
        player.actionButton = action;
        player.status = status;
        player.earn = earn;
        player.click = click;
        player.close = close;
        closeButton.OnClick.AddListener(player.Close);
        // Click leaves the ad up for every kind except app-open, so the others end through the
        // close button.
        action.OnClick.AddListener(player.Click);
        return player;
    }
}
