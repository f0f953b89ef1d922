using System.Numerics;
using RiVado.Content.Screens.Widgets;
using RiVado.Engine.Mathematics;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;
using RiVado.Engine.UI.Drawing;
using RiVado.Gameplay.FirstPerson;

namespace RiVado.Content.Screens.Hunter;

/// <summary>
/// The view through a scope: a round field ringed by the tube's dark rim, with fine cross hairs,
/// shown while a scoped gun is all the way up at the eye (its model is put away then).
/// </summary>
public static class HunterScope
{
    /// <summary>Canvas units: the radius of the field, and how far the dark rim reaches past every corner of the screen.</summary>
    private const float Field = 320f;

    private const float Rim = 1600f;

    public static ScopeView Build(SceneObject parent, FPSPlayer player)
    {
        var root = UiTree.Node(parent, "Scope");
        root.Rect().Stretch();
        var dark = new Color(0.02f, 0.02f, 0.02f, 1f);
        var diameter = 2 * (Field + Rim);
        var mask = UiTree.Node(root, "Rim", new Vector2(0.5f, 0.5f), new Vector2(diameter, diameter)).AddComponent<Image>();
        mask.RaycastTarget = false;
        mask.Style = new PanelStyle
        {
            Top = Color.Clear,
            Bottom = Color.Clear,
            CornerRadius = diameter / 2,
            BorderWidth = Rim,
            BorderColor = dark,
            Fill = 1,
        };

        void Hair(string name, Vector2 size)
        {
            var hair = UiTree.Node(root, name, new Vector2(0.5f, 0.5f), size).AddComponent<Image>();
            hair.RaycastTarget = false;
            hair.Style = new PanelStyle { Top = dark.WithAlpha(0.85f), Bottom = dark.WithAlpha(0.85f), Fill = 1 };
        }

        Hair("Across", new Vector2(2 * Field, 1.5f));
        Hair("Down", new Vector2(1.5f, 2 * Field));
        Hair("Post Left", new Vector2(Field * 0.8f, 5f));
        Hair("Post Right", new Vector2(Field * 0.8f, 5f));
        Hair("Post Below", new Vector2(5f, Field * 0.8f));
        var posts = root.Transform.Children.Select(c => c.Owner).Where(o => o.Name.StartsWith("Post", StringComparison.Ordinal)).ToArray();
        posts[0].Rect().AnchoredPosition = new Vector2(-Field * 0.6f, 0);
        posts[1].Rect().AnchoredPosition = new Vector2(Field * 0.6f, 0);
        posts[2].Rect().AnchoredPosition = new Vector2(0, Field * 0.6f);
        root.SetActive(false);
        return parent.AddComponent(new ScopeView { weapons = player.Object.GetComponentInChildren<PlayerWeapons>(includeInactive: true), overlay = root });
    }
}

/// <summary>Shows the scope's view exactly while the gun held is scoped and at the eye.</summary>
public sealed class ScopeView : Script
{
    public PlayerWeapons? weapons;
    public SceneObject? overlay;

    public override void FrameUpdate()
    {
        var weapon = weapons?.CurrentWeapon;
        var shown = weapon is { hideModelInSights: true, IsAiming: true, AimBlend: >= 0.99f };
        if (overlay != null && overlay.ActiveSelf != shown)
        {
            overlay.SetActive(shown);
        }
    }
}
