using System.Numerics;
using RiVado.Content.Screens.Hud;
using RiVado.Content.Screens.Icons;
using RiVado.Content.Screens.Widgets;
using RiVado.Engine.Input;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;
using RiVado.Gameplay.FirstPerson;
using RiVado.Gameplay.Game.Hunter;
using RiVado.Gameplay.Game.Modes;

namespace RiVado.Content.Screens.Hunter;

/// <summary>
/// Builds the hunter's HUD and wires it to the match flow and the hunter HUD handler: crosshair,
/// health, ammunition, kills, shot tallies, auto-fire, markers to the living dinosaurs, the
/// on-screen controls, and the revive, failed and complete panels.
/// </summary>
public static class HunterHud
{
    /// <summary>Seconds a floating text takes to rise: short, so that a fast gun's hits do not pile up.</summary>
    private const float FloatSeconds = 0.75f;

    /// <summary>
    /// Hits rise from the crosshair up to the right; the waves' announcements (the left anchor) rise
    /// up to the left, so that the two do not run over each other.
    /// </summary>
    private static void FloatingText(DamageShower shower)
    {
        shower.moveDuration = FloatSeconds;
        shower.targetParent!.Place(new Vector2(0.5f, 0.46f), new Vector2(10, 10));
        shower.targetPosition!.AnchoredPosition = new Vector2(120, -110);
        shower.targetPosition1!.AnchoredPosition = new Vector2(-190, -150);
    }

    public static HunterHudParts Build(GameplayUIHandler flow, HunterGameUIHandler hunter, FPSPlayer player, Theme? theme = null)
    {
        var t = theme ?? Theme.Default;
        var root = UiTree.Canvas("Hunter HUD", GameplayHud.SortOrder);
        var (lowStat, damage) = HudEffects.Warnings(root, t);
        lowStat.SetActive(false);
        root.AddComponent(new HunterPainView { player = player, overlay = damage });

        var play = UiTree.Node(root, "Play");
        var playGroup = play.AddComponent(new CanvasGroup { Alpha = 0, Interactable = false, BlocksRaycasts = false });
        playGroup.Enabled = false;
        HunterScope.Build(play, player);
        HunterCrosshair.Build(play, player, t);
        var health = HunterReadouts.Health(play, t);
        var kills = HunterReadouts.Kills(play, t);
        var tally = HunterReadouts.Tally(play, t);
        HunterReadouts.Ammo(play, player, t);
        var autoFire = HunterReadouts.AutoFire(play, t);
        HunterControls.Build(play, t);

        // Over the controls, so that a marker at the edge is never hidden under a button.
        var markers = HunterMarkers.Build(play, hunter, t);

        var (coins, _, pause) = HudFrame.Corner(root, t);
        FloatingText(HudEffects.FloatingNumbers(root, t));

        var complete = HunterResultPanels.Complete(root, t);
        var failed = HudCards.Result(root, "LEVEL FAILED", "The pack got the better of you. Try the level again.", "RETRY", Key.Enter, t);
        var pausePanel = PausePanel.Build(root, t);
        var revive = RevivePanels.Build(root, t);
        revive.YouDied.SetActive(false);

        // Last, so that the card is drawn and clicked over the result, pause and revive panels it shows with.
        var (rateUs, rate, later) = HudCards.RateUs(root, t);

        flow.damageWarningImage = damage;
        HudFrame.Wire(flow, coins, pause, pausePanel, rateUs, rate, later, complete.Root, failed.Root);
        flow.canvasGroup = root.AddComponent<CanvasGroup>();

        hunter.toggle = autoFire;
        hunter.healthSlider = health;
        hunter.dinoKillCount = kills;
        hunter.headShotCountTxt = [tally.HeadShots, complete.HeadShots];
        hunter.bodyShotCountTxt = [tally.BodyShots, complete.BodyShots];
        hunter.totalRewardCount = [tally.Reward, complete.Reward];
        hunter.revivePanel = revive.Offer;
        hunter.reviveCounter = revive.Counter;
        hunter.reviveFill = revive.Ring;
        hunter.UpdateSotCountsInUI();

        complete.Next.OnClick.AddListener(flow.Next);
        complete.Home.OnClick.AddListener(flow.GoToHome);
        complete.Double.OnClick.AddListener(() => flow.Show2XReward(complete.Double.Object));
        failed.Confirm.OnClick.AddListener(flow.Restart);
        failed.Cancel!.OnClick.AddListener(flow.GoToHome);
        failed.Close.OnClick.AddListener(flow.GoToHome);
        revive.Watch.OnClick.AddListener(hunter.OnRevive);

        var pointer = root.AddComponent<HudPointer>();
        pointer.answerPanels.AddRange([pausePanel.Root, complete.Root, failed.Root, revive.Offer]);
        return new HunterHudParts(root, playGroup, markers, autoFire, pause, pausePanel, complete, failed, revive, rateUs);
    }
}
