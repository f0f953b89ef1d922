using System.Numerics;
using RiVado.Content.Screens.Icons;
using RiVado.Content.Screens.Widgets;
using RiVado.Engine.Input;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;
using RiVado.Gameplay.Game.Modes;

namespace RiVado.Content.Screens.Hud;

/// <summary>What both modes' HUDs share: the coin counter and pause button in the upper right corner, and the wiring of the pause panel and the rate-us card to the match's flow.</summary>
public static class HudFrame
{
    /// <summary>The coin counter's text, the counter itself (where the coin burst flies to) and the pause button.</summary>
    public static (Text Coins, SceneObject Counter, Button Pause) Corner(SceneObject root, Theme t)
    {
        var coins = CoinCounters.CoinCounter(root, 0, t);
        var counter = coins.Object.Transform.Parent!.Owner;
        counter.Rect().Place(new Vector2(1, 0), new Vector2(170, 46), new Vector2(-100, 26), new Vector2(1, 0));
        var pause = Buttons.Icon(root, IconKind.Pause, Key.Escape, theme: t);
        pause.Rect().Place(new Vector2(1, 0), new Vector2(t.IconButtonSize, t.IconButtonSize), new Vector2(-20, 18), new Vector2(1, 0));
        return (coins, counter, pause);
    }

    /// <summary>Hands the flow the panels it shows and hides, and wires the pause button, the pause panel's answers and settings, and the rate-us card's two answers.</summary>
    public static void Wire(GameplayUIHandler flow, Text coins, Button pause, PausePanelParts pausePanel, SceneObject rateUs, Button rate, Button later, SceneObject complete, SceneObject failed)
    {
        flow.cashTxt = [coins];
        flow.pausePanel = pausePanel.Root;
        flow.rateUsPanel = rateUs;
        flow.levelCompletePanel = complete;
        flow.failPanel = failed;

        pause.OnClick.AddListener(flow.Pause);
        pausePanel.Resume.OnClick.AddListener(flow.Resume);
        pausePanel.Restart.OnClick.AddListener(flow.Restart);
        pausePanel.Home.OnClick.AddListener(flow.GoToHome);
        pausePanel.Trees.OnValueChanged.AddListener(flow.OnTreeToggleChanged);
        pausePanel.Grass.OnValueChanged.AddListener(flow.OnGrassToggleChanged);
        pausePanel.GrassDensity.OnValueChanged.AddListener(flow.OnDetailDesnityGrassSliderChanged);
        pausePanel.GrassDistance.OnValueChanged.AddListener(flow.OnDistanceSliderChanged);
        pausePanel.TreeDistance.OnValueChanged.AddListener(flow.OnTreeDistanceSliderChanged);
        pausePanel.BillboardDistance.OnValueChanged.AddListener(flow.OnTreeBillboardDistanceSliderChanged);
        pausePanel.Refraction.OnValueChanged.AddListener(flow.OnRefractionSliderChanged);
        rate.OnClick.AddListener(() => rateUs.SetActive(false));
        later.OnClick.AddListener(() => rateUs.SetActive(false));
    }
}
