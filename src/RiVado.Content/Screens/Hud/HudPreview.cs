/*
 * Stages the real match HUD for still views: it paints a sky and ground on a canvas behind, builds
 * the HUD through GameplayHud with freshly made handlers, fills in sample values and then opens
 * the panels of the chosen state. No spawner or camera is passed, so those controls are drawn but
 * not wired to either.
 */
using System.Numerics;
using RiVado.Content.Screens.Widgets;
using RiVado.Engine.Mathematics;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;
using RiVado.Engine.UI.Drawing;
using RiVado.Gameplay.Game.Modes;

namespace RiVado.Content.Screens.Hud;

/// <summary>The HUD over a plain backdrop in one of its states, for pictures and for judging the look.</summary>
public static class HudPreview
{
    public enum State
    {
        Playing,
        Paused,
        Revive,
        Died,
    }

    public static string SceneName(State state) => "HUD " + state;

    /// <summary>
    /// The HUD is built inside the callback, not when the definition is made, so listing scenes
    /// creates no objects.
    /// </summary>
    public static SceneDefinition Scene(State state) => new(SceneName(state), _ => Build(state));

    public static HudParts Build(State state)
    {
        // Order -10 puts the backdrop below the HUD canvas, whose order is 10.
        var backdrop = UiTree.Canvas("Backdrop", -10);
        var sky = UiTree.Node(backdrop, "Sky").AddComponent<Image>();
        sky.Style = new PanelStyle { Top = Color.FromHex("#8FB7C9"), Bottom = Color.FromHex("#D9D2B0"), Fill = 1 };
        var ground = UiTree.Node(backdrop, "Ground");
        // The ground starts 58% of the way down and fills the remaining 42%, over the sky.
        ground.Rect().AnchorMin = new Vector2(0, 0.58f);
        ground.AddComponent<Image>().Style = new PanelStyle { Top = Color.FromHex("#6E8F4A"), Bottom = Color.FromHex("#3E5A2C"), Fill = 1 };

        // Stored before the handler and the HUD are created, so that code reading the coin count
        // as they start finds 1250.
        RiVado.Engine.Storage.Preferences.SetInt("Coins", 1250);
        var o = new SceneObject("Match");
        var hud = o.AddComponent<GameplayUIHandler>();
        var revive = o.AddComponent<DinoVSDinoGameHandler>();
        var parts = GameplayHud.Build(hud, revive);
        // HudStatusFeed writes to these bars only while the handler has a creature, and none is
        // assigned here.
        parts.Status.Health.Value = 72;
        parts.Status.Food.Value = 46;
        parts.Status.Water.Value = 31;
        parts.Status.Stamina.Value = 88;
        parts.Status.Name.Value = "CARN";
        switch (state)
        {
            // The objective stays open in this state, as the build leaves it; the other states
            // close it so that their own panel stands alone. Eat and grapple are switched on
            // because the build hides them.
            case State.Playing:
                parts.Touch.Eat.Object.SetActive(true);
                parts.Touch.Grapple.Object.SetActive(true);
                parts.RateUs.SetActive(true);
                break;
            case State.Paused:
                parts.Objective.SetActive(false);
                parts.Pause.Root.SetActive(true);
                break;
            case State.Revive:
                parts.Objective.SetActive(false);
                // The revive parts exist because a revive handler was passed to the build above;
                // without one they would be null.
                parts.Revive!.Offer.SetActive(true);
                parts.Revive.Counter.Value = "3";
                parts.Revive.Ring.FillAmount = 0.6f;
                break;
            case State.Died:
                parts.Objective.SetActive(false);
                parts.Revive!.YouDied.SetActive(true);
                parts.Revive.Splash.Color = Color.White;
                break;
        }

        return parts;
    }
}
