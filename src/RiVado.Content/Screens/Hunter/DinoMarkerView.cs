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

    /// <summary>How far out from the middle, as a share of the half width and height, an edge marker sits: clear of the HUD's cards at the top and the controls below.</summary>
    private static readonly Vector2 Edge = new(0.84f, 0.62f);

    /// <summary>
    /// The lower corners hold the stick on the left and the buttons, the auto-fire switch and the
    /// ammunition on the right: an edge marker that would fall there is drawn in along its
    /// direction until it stands this high (a share of the half height below the middle) or nearer the middle than <see cref="CornerWidth"/>.
    /// </summary>
    private const float CornerTop = -0.25f;

    private const float CornerWidth = 0.45f;

    /// <summary>Metres above the higher of its head and its middle that a marker points at: the top of the animal.</summary>
    private const float Above = 0.1f;

    /// <summary>
    /// Canvas units that a marker in view floats over that point: a fixed lift on the screen keeps it
    /// just over the animal near and far, where a lift in metres would put it at eye level over an
    /// animal at the hunter's feet.
    /// </summary>
    private const float Lift = 24f;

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

                var head = creature.Head.Position;
                var top = head with { Y = MathF.Max(head.Y, creature.body.WorldCenterOfMass.Y) + Above };
                Place(marks[used++], camera, top, creature.Transform.Position);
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

    private void Place(Mark mark, Camera camera, Vector3 world, Vector3 feet)
    {
        var v = camera.WorldToViewportPoint(world);
        var centred = new Vector2(v.X - 0.5f, v.Y - 0.5f) * 2f;
        var visible = v.Z > 0 && MathF.Abs(centred.X) <= 1f && MathF.Abs(centred.Y) <= 1f;
        if (v.Z <= 0)
        {
            centred = -centred;
        }

        // Out of view it goes to the edge in its direction; in view it is only kept off the cards.
        var reach = MathF.Max(MathF.Abs(centred.X) / Edge.X, MathF.Abs(centred.Y) / Edge.Y);
        if (!visible || reach > 1f)
        {
            centred = reach > 1e-4f ? centred / reach : new Vector2(0, -Edge.Y);
            if (centred.Y < CornerTop && MathF.Abs(centred.X) > CornerWidth)
            {
                centred *= CornerTop / centred.Y;
            }
        }

        var rect = mark.Rect;
        var at = new Vector2((centred.X * 0.5f) + 0.5f, 0.5f - (centred.Y * 0.5f));
        rect.AnchorMin = at;
        rect.AnchorMax = at;
        rect.AnchoredPosition = visible && reach <= 1f ? new Vector2(0, -Lift) : Vector2.Zero;
        mark.Ring.Style = mark.Ring.Style with { BorderColor = visible ? inView : outOfView };
        var eye = camera.Transform.Position;
        var away = new Vector2(feet.X - eye.X, feet.Z - eye.Z).Length();
        mark.Distance.Value = away.ToString("0", CultureInfo.InvariantCulture) + " m";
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
