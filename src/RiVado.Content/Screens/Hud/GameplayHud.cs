using System.Numerics;
using RiVado.Content.Screens.Icons;
using RiVado.Content.Screens.Widgets;
using RiVado.Engine.Input;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;
using RiVado.Gameplay.Game.Modes;
using RiVado.Gameplay.Game.World;

namespace RiVado.Content.Screens.Hud;

/// <summary>Builds the match HUD of the Dino mode and wires every widget to the scene's HUD handler, spawner and revive offer.</summary>
public static class GameplayHud
{
    /// <summary>Canvas order of the HUD: over the world, under the ad layer's panels.</summary>
    public const int SortOrder = 10;

    /// <summary>
    /// The HUD under a new canvas, wired to <paramref name="hud"/>; the revive offer and the you-died
    /// splash are wired to <paramref name="revive"/> when given, and the sleep and get-up buttons to
    /// <paramref name="spawner"/>, and the zoom to <paramref name="camera"/>.
    /// </summary>
    public static HudParts Build(GameplayUIHandler hud, DinoVSDinoGameHandler? revive = null, CreatureSpawner? spawner = null, ThirdPersonCamera? camera = null, SceneObject? parent = null, Theme? theme = null)
    {
        var t = theme ?? Theme.Default;
        var root = UiTree.Canvas("Gameplay HUD", SortOrder, parent);
        var (lowStat, damage) = HudEffects.Warnings(root, t);
        var touch = TouchControls.Build(root, t);
        var status = StatusBars.Build(root, t);
        root.AddComponent(new HudStatusFeed { hud = hud, health = status.Health, food = status.Food, water = status.Water, stamina = status.Stamina, dinoName = status.Name, portrait = status.Portrait, footprint = status.Footprint });

        var (coins, counter, pause) = HudFrame.Corner(root, t);

        UiTree.Node(root, "Enemy Markers").AddComponent<EnemyMarkers>();
        HudEffects.FloatingNumbers(root, t);
        HudEffects.CoinBurst(root, counter, t);
        var (objective, objectiveText, ok) = HudCards.Objective(root, t);
        var complete = HudCards.Result(root, "LEVEL COMPLETE", "Well hunted! The next level is open.", "NEXT", Key.Enter, t);
        var failed = HudCards.Result(root, "LEVEL FAILED", "The island won this time.", "RETRY", Key.R, t);
        var pausePanel = PausePanel.Build(root, t);
        var revivePanels = revive == null ? null : RevivePanels.Build(root, t);

        // Last, so that the card is drawn and clicked over the result, pause and revive panels it shows with.
        var (rateUs, rate, later) = HudCards.RateUs(root, t);

        hud.lowStatWarningImage = lowStat;
        hud.damageWarningImage = damage;
        HudFrame.Wire(hud, coins, pause, pausePanel, rateUs, rate, later, complete.Root, failed.Root);
        hud.objectiveObj = objective;
        hud.objectiveTxt = objectiveText;
        hud.okBtnAnim = ok.Object.Transform;
        hud.eatBtn = touch.Eat.Object;
        hud.drintBtn = touch.Drink.Object;
        hud.grappleButton = touch.Grapple;
        hud.jump = touch.Jump.Object;
        hud.sprint = touch.Run.Object;
        hud.pitchUp = touch.PitchUp.Object;
        hud.pitchDown = touch.PitchDown.Object;
        hud.canvasGroup = root.AddComponent<CanvasGroup>();
        foreach (var hidden in new[] { touch.Eat.Object, touch.Drink.Object, touch.Grapple.Object, touch.GetUp.Object, touch.PitchUp.Object, touch.PitchDown.Object })
        {
            hidden.SetActive(false);
        }

        ok.OnClick.AddListener(hud.HideObjective);
        complete.Confirm.OnClick.AddListener(hud.Next);
        complete.Cancel!.OnClick.AddListener(hud.GoToHome);
        complete.Close.OnClick.AddListener(hud.GoToHome);
        failed.Confirm.OnClick.AddListener(hud.Restart);
        failed.Cancel!.OnClick.AddListener(hud.GoToHome);
        failed.Close.OnClick.AddListener(hud.GoToHome);

        var sleep = root.AddComponent<SleepKeyHold>();
        touch.Sleep.OnClick.AddListener(sleep.Sleep);
        touch.GetUp.OnClick.AddListener(sleep.GetUp);
        if (spawner != null)
        {
            spawner.sleepBtn = touch.Sleep.Object;
            spawner.myGetUpButton = touch.GetUp.Object;
        }

        if (revive != null && revivePanels != null)
        {
            revive.revivePanel = revivePanels.Offer;
            revive.reviveCounter = revivePanels.Counter;
            revive.reviveFill = revivePanels.Ring;
            revive.youDiedPanel = revivePanels.YouDied;
            revive.youDiedSplash = revivePanels.Splash;
            revivePanels.Watch.OnClick.AddListener(revive.OnRevive);
        }

        if (camera != null)
        {
            camera.zoomSlider = touch.Zoom;
        }

        var pointer = root.AddComponent(new HudPointer { waitForKeyboard = true });
        pointer.answerPanels.AddRange([objective, pausePanel.Root, complete.Root, failed.Root, rateUs]);
        if (revivePanels != null)
        {
            pointer.answerPanels.AddRange([revivePanels.Offer, revivePanels.YouDied]);
        }

        return new HudParts(root, status, coins, pause, touch, pausePanel, objective, rateUs, complete.Root, failed.Root, revivePanels);
    }
}
