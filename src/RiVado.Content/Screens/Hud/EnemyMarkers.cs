using System.Numerics;
using RiVado.Content.Screens.Widgets;
using RiVado.Engine.Mathematics;
using RiVado.Engine.Rendering;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;
using RiVado.Engine.UI.Drawing;
using RiVado.Gameplay.Creatures;

namespace RiVado.Content.Screens.Hud;

/// <summary>
/// Over every animal that the player has hurt, a health bar, and over the one the player is biting
/// now, an attack marker: drawn on the HUD where the animal shows, shown and hidden exactly as the
/// animal's own health canvas and attack marker are switched by the fight.
/// </summary>
public sealed class EnemyMarkers : Script
{
    /// <summary>Metres beyond which no bar is drawn: too small there to read.</summary>
    public float range = 90f;

    /// <summary>Metres between the animal's head and the foot of its bar.</summary>
    private const float HeadClearance = 0.7f;

    /// <summary>Canvas units from the foot of the bar to the top of the attack marker over it.</summary>
    private const float MarkerHeight = 60f;

    private readonly Dictionary<SceneObject, Creature?> creatures = [];
    private readonly List<(SceneObject Root, Slider Bar, SceneObject Marker)> pool = [];
    private Canvas? canvas;

    /// <summary>After the camera has moved, so that the bars sit on the animals in the frame drawn.</summary>
    public override int PoseOrder => 200;

    public override void OnCreated() => canvas = Object.GetComponentInParent<Canvas>();

    public override void PoseUpdate()
    {
        var camera = Camera.Main;
        var used = 0;
        if (camera != null && canvas != null && Manager.Instance is { } manager)
        {
            var eye = camera.Transform.Position;
            foreach (var o in manager.creaturesList)
            {
                if (!creatures.TryGetValue(o, out var c))
                {
                    c = o.GetComponent<Creature>();
                    creatures[o] = c;
                }

                if (c == null || !c.useAI || o.IsDestroyed || !o.ActiveInHierarchy)
                {
                    continue;
                }

                var hurt = c.healthCanvas is { ActiveSelf: true };
                var fighting = c.attackHUD is { ActiveSelf: true };
                if ((!hurt && !fighting) || Vector3.Distance(eye, c.Transform.Position) > range)
                {
                    continue;
                }

                // Over the head: the renderer's bounds hold every pose the body can take and stand
                // metres above the animal, which put the bar off the top of the screen.
                var head = c.Head != null ? c.Head.Position : c.Transform.Position + new Vector3(0, 2f, 0);
                var screen = camera.WorldToScreenPoint(head + new Vector3(0, HeadClearance, 0));
                if (screen.Z <= 0)
                {
                    continue;
                }

                // Held under the top edge, so that a tall neighbour close by keeps its bar in sight.
                var at = new Vector2(screen.X, camera.ScreenHeight - screen.Y) / canvas.Scale;
                at.Y = MathF.Max(at.Y, MarkerHeight);
                var (root, bar, marker) = Take(used++);
                root.SetActive(true);
                root.Rect().AnchoredPosition = at;
                bar.Object.SetActive(hurt);
                bar.Value = Math.Clamp(c.health / 100f, 0f, 1f);
                marker.SetActive(fighting);
            }
        }

        for (var i = used; i < pool.Count; i++)
        {
            pool[i].Root.SetActive(false);
        }
    }

    private (SceneObject Root, Slider Bar, SceneObject Marker) Take(int index)
    {
        while (pool.Count <= index)
        {
            pool.Add(Make(pool.Count));
        }

        return pool[index];
    }

    private (SceneObject Root, Slider Bar, SceneObject Marker) Make(int index)
    {
        var t = Theme.Default;
        var root = UiTree.Node(Object, $"Enemy {index}", Vector2.Zero, new Vector2(120, MarkerHeight));
        root.Rect().Pivot = new Vector2(0.5f, 1f);
        var bar = Sliders.Progress(root, 1f, 96, 12, t, t.Colors.Ember);
        bar.Rect().Place(new Vector2(0.5f, 1f), new Vector2(96, 12), Vector2.Zero, new Vector2(0.5f, 1f));

        var marker = UiTree.Node(root, "Attack Marker", new Vector2(0.5f, 1f), new Vector2(34, 34), new Vector2(0, -18));
        marker.Rect().Pivot = new Vector2(0.5f, 1f);
        var disc = marker.AddComponent<Image>();
        disc.RaycastTarget = false;
        disc.Style = new PanelStyle
        {
            Top = Color.Lerp(t.Colors.Ember, Color.White, 0.2f),
            Bottom = Color.Lerp(t.Colors.Ember, Color.Black, 0.25f),
            CornerRadius = 17,
            BorderWidth = 2,
            BorderColor = t.Colors.Bone,
            ShadowSize = 6,
            ShadowOffset = new Vector2(0, 2),
            ShadowColor = t.Colors.Shadow,
            Fill = 1,
        };
        var mark = Labels.Heading(marker, "!", 24, t);
        mark.RaycastTarget = false;
        mark.Rect().Stretch();
        root.SetActive(false);
        return (root, bar, marker);
    }
}
