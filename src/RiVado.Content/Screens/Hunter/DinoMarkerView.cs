using System.Globalization;
using System.Numerics;
using RiVado.Engine.Mathematics;
using RiVado.Engine.Rendering;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;
using RiVado.Gameplay.Game.Hunter;

namespace RiVado.Content.Screens.Hunter;

/// <summary>
/// Each frame, puts a marker over every living dinosaur of the level that is out in the field:
/// above it when it is in view, else on the screen's edge in its direction.
/// </summary>
public sealed class DinoMarkerView : Script
{
    public HunterGameUIHandler? hunter;
    public List<Mark> marks = [];
    public Color inView = Color.White;
    public Color outOfView = Color.White;

    /// <summary>How far in from the screen's edge, as a share of its half size, an edge marker sits.</summary>
    private const float Edge = 0.9f;

    /// <summary>Metres above its feet, as a share of its height, that the marker floats over an animal.</summary>
    private const float Above = 1.1f;

    private HunterLevelHandler? level;

    public sealed record Mark(RectTransform Rect, Image Ring, Text Distance);

    public override void PoseUpdate()
    {
        level ??= CurrentLevel();
        var camera = Camera.Main;
        var used = 0;
        if (level != null && camera != null)
        {
            foreach (var creature in level.creatures)
            {
                if (used >= marks.Count || creature is not { IsActiveAndEnabled: true, isDead: false })
                {
                    continue;
                }

                var top = creature.Transform.Position + new Vector3(0, (creature.boxscale.Y * 2f * Above) + 0.5f, 0);
                Place(marks[used++], camera, top);
            }
        }

        for (var i = used; i < marks.Count; i++)
        {
            if (marks[i].Rect.Object.ActiveSelf)
            {
                marks[i].Rect.Object.SetActive(false);
            }
        }
    }

    private void Place(Mark mark, Camera camera, Vector3 world)
    {
        var v = camera.WorldToViewportPoint(world);
        var centred = new Vector2(v.X - 0.5f, v.Y - 0.5f) * 2f;
        var visible = v.Z > 0 && MathF.Abs(centred.X) <= 1f && MathF.Abs(centred.Y) <= 1f;
        if (!visible)
        {
            if (v.Z <= 0)
            {
                centred = -centred;
            }

            var reach = MathF.Max(MathF.Abs(centred.X), MathF.Abs(centred.Y));
            centred = reach > 1e-4f ? centred / reach * Edge : new Vector2(0, -Edge);
        }

        var rect = mark.Rect;
        var at = new Vector2((centred.X * 0.5f) + 0.5f, 0.5f - (centred.Y * 0.5f));
        rect.AnchorMin = at;
        rect.AnchorMax = at;
        rect.AnchoredPosition = Vector2.Zero;
        mark.Ring.Style = mark.Ring.Style with { BorderColor = visible ? inView : outOfView };
        mark.Distance.Value = Vector3.Distance(camera.Transform.Position, world).ToString("0", CultureInfo.InvariantCulture) + " m";
        if (!rect.Object.ActiveSelf)
        {
            rect.Object.SetActive(true);
        }
    }

    private HunterLevelHandler? CurrentLevel()
    {
        if (hunter == null || hunter.levels.Length == 0)
        {
            return null;
        }

        return hunter.levels[Math.Clamp(hunter.currentLevel, 0, hunter.levels.Length - 1)]?.GetComponent<HunterLevelHandler>();
    }
}
