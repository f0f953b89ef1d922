/*
 * Builds a fixed pool of markers up front under one node, each a ring with a bright pip and a
 * distance label. The marks start hidden, and the rectangle, ring and label of each go into a list
 * that is handed, with the hunter handler and two tints, to the DinoMarkerView on the same node.
 * HunterHud calls this after the controls, so the markers lie over the buttons, and passes the
 * returned node on in its parts.
 */
using System.Numerics;
using RiVado.Content.Screens.Widgets;
using RiVado.Engine.Mathematics;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;
using RiVado.Engine.UI.Drawing;
using RiVado.Gameplay.Game.Hunter;

namespace RiVado.Content.Screens.Hunter;

/// <summary>The markers that point to the level's living dinosaurs: over each one in view, and at the screen's edge for those out of it.</summary>
public static class HunterMarkers
{
    /// <summary>Markers made ready; a level never has more dinosaurs alive at once.</summary>
    public const int Count = 24;

    public static SceneObject Build(SceneObject parent, HunterGameUIHandler hunter, Theme t)
    {
        var root = UiTree.Node(parent, "Navigation Markers");
        var marks = new List<DinoMarkerView.Mark>();
        for (var i = 0; i < Count; i++)
        {
            var o = UiTree.Node(root, $"Marker {i}", Vector2.Zero, new Vector2(26, 26));
            var ring = o.AddComponent<Image>();
            ring.RaycastTarget = false;
            // The corner radius of 13 is half the 26-unit side, which makes the square a circle;
            // change the two together.
            ring.Style = new PanelStyle
            {
                Top = t.Colors.Ember.WithAlpha(0.25f),
                Bottom = t.Colors.Ember.WithAlpha(0.35f),
                CornerRadius = 13,
                BorderWidth = 2.5f,
                BorderColor = t.Colors.Ember,
                ShadowSize = 6,
                ShadowColor = new Color(0, 0, 0, 0.45f),
                Fill = 1,
            };
            var pip = UiTree.Node(o, "Pip", new Vector2(0.5f, 0.5f), new Vector2(8, 8)).AddComponent<Image>();
            pip.RaycastTarget = false;
            pip.Style = new PanelStyle { Top = t.Colors.AmberLight, Bottom = t.Colors.Amber, CornerRadius = 4, Fill = 1 };
            var distance = Labels.Label(o, "", 13, t, TextAlign.Center, t.Colors.Bone);
            distance.OutlineWidth = 2;
            distance.OutlineColor = t.Colors.Ink;
            // Hangs from the ring's bottom edge: y runs down, so a pivot at the label's top leaves
            // 2 units between them.
            distance.Rect().Place(new Vector2(0.5f, 1), new Vector2(70, 16), new Vector2(0, 2), new Vector2(0.5f, 0));
            o.SetActive(false);
            marks.Add(new DinoMarkerView.Mark(o.Rect(), ring, distance));
        }

        root.AddComponent(new DinoMarkerView { hunter = hunter, marks = marks, inView = t.Colors.Ember, outOfView = t.Colors.Amber });
        return root;
    }
}
