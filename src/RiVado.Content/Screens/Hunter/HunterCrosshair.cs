/*
 * Creates the crosshair's images once and hands them to a CrosshairView, which moves, colours and
 * flashes them on later frames. The local function Bar makes the ticks, the dot and the hit dots
 * under one centred root. The player's weapons are looked up here and passed along with the two
 * colours.
 */
using System.Numerics;
using RiVado.Content.Screens.Widgets;
using RiVado.Engine.Mathematics;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;
using RiVado.Engine.UI.Drawing;
using RiVado.Gameplay.FirstPerson;

namespace RiVado.Content.Screens.Hunter;

/// <summary>The crosshair: four ticks that open with the gun's spread around a dot, and a mark that flashes on a hit.</summary>
public static class HunterCrosshair
{
    public static CrosshairView Build(SceneObject parent, FPSPlayer player, Theme t)
    {
        var root = UiTree.Node(parent, "Crosshair", new Vector2(0.5f, 0.5f), new Vector2(10, 10));
        Image Bar(string name, Vector2 size, Color color)
        {
            var o = UiTree.Node(root, name, new Vector2(0.5f, 0.5f), size);
            var image = o.AddComponent<Image>();
            image.RaycastTarget = false;
            image.Style = new PanelStyle
            {
                Top = color,
                Bottom = color,
                CornerRadius = Math.Min(size.X, size.Y) / 2,
                BorderWidth = 1,
                BorderColor = new Color(0, 0, 0, 0.55f),
                Fill = 1,
            };
            return image;
        }

        var bone = t.Colors.Bone.WithAlpha(0.92f);
        // CrosshairView pairs these by index with its directions, so the order up, down, left,
        // right must hold. It also places them: at no spread a tick's centre is 12 out, so the
        // inner end of its 12 length is 6 from the middle.
        var ticks = new[]
        {
            Bar("Up", new Vector2(3, 12), bone),
            Bar("Down", new Vector2(3, 12), bone),
            Bar("Left", new Vector2(12, 3), bone),
            Bar("Right", new Vector2(12, 3), bone),
        };
        var dot = Bar("Dot", new Vector2(4, 4), bone);
        var hit = UiTree.Node(root, "Hit Mark");
        var marks = new[] { (-1, -1), (1, -1), (-1, 1), (1, 1) }.Select(d =>
        {
            var m = Bar($"Hit {d}", new Vector2(3, 3), t.Colors.AmberLight);
            // Bar puts its images on the root; moving the four dots under the hit node lets one
            // SetActive show or hide them together.
            m.Object.Transform.SetParent(hit.Transform, worldPositionStays: false);
            m.Rect().AnchoredPosition = new Vector2(d.Item1, d.Item2) * 9f;
            return m;
        }).ToArray();
        hit.SetActive(false);
        // Inactive children are searched too, so weapons on a disabled object are found. If there
        // are none the field stays null and the view dims the ticks.
        return root.AddComponent(new CrosshairView
        {
            weapons = player.Object.GetComponentInChildren<PlayerWeapons>(includeInactive: true),
            player = player,
            ticks = ticks,
            dot = dot,
            hitMark = hit,
            hitMarks = marks,
            normal = bone,
            onTarget = t.Colors.Amber,
        });
    }
}
