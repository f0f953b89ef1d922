/*
 * Checks what the first Hunter level shows: its intro and first wave, the markers that point to
 * dinosaurs, and the scope's overlay. Each test runs a HunterWorld to the point it needs, turns
 * the view or aims through queued input events, steps some frames and then reads the HUD's
 * objects. Marker anchors measure y downwards while camera viewport points measure it upwards, so
 * the two are compared through 1 - y.
 */
using System.Numerics;
using RiVado.Content.Scenes;
using RiVado.Content.Screens.Hunter;
using RiVado.Engine.Input;
using RiVado.Engine.Scenes;

namespace RiVado.Content.Tests.Scenes;

public sealed class HunterSceneTests
{
    /// <summary>Level 1 in its fight, with a hunter who cannot be hurt and neither walks nor shoots.</summary>
    private static HunterWorld StandingInTheFight()
    {
        // The hunter is made invulnerable before the wait, so no blow can end the fight early. The
        // caller disposes the world.
        var hunt = new HunterWorld(0);
        hunt.Parts.Player.invulnerable = true;
        hunt.Pilot(hunts: false, autoFire: false);
        hunt.Until(() => hunt.Fighting, 30f);
        return hunt;
    }

    [Fact]
    public void Level_one_flies_its_intro_then_the_first_wave_comes_for_the_hunter()
    {
        using var hunt = new HunterWorld(0);
        Assert.Equal(0, hunt.Parts.Hunter.currentLevel);
        Assert.True(hunt.Level.Object.ActiveSelf);
        Assert.True(hunt.Level.timelineCamera!.ActiveSelf);
        hunt.Until(() => hunt.Fighting, 20f);
        hunt.World.Run(3f, HunterWorld.Frame);
        var released = hunt.Level.creatures.Count(c => c!.Object.ActiveSelf);
        // Three seconds into the fight the whole first wave must be out, and nothing of the
        // second.
        Assert.Equal(HunterSceneLevels.All[0].Waves[0].Length, released);
    }

    [Fact]
    public void A_dinosaur_at_the_hunter_s_feet_is_marked_just_over_its_head_not_at_eye_level()
    {
        using var hunt = StandingInTheFight();
        var player = hunt.Parts.Player;
        Gameplay.Creatures.Creature? near = null;
        // The condition also assigns near, so the dinosaur that ended the wait is still at hand
        // afterwards.
        hunt.Until(() => (near = hunt.Level.creatures.FirstOrDefault(c => c is { IsActiveAndEnabled: true } && Vector3.Distance(c.Transform.Position, player.Transform.Position) < 3f)) != null, 120f);

        // Look straight at its head, as a player would.
        var camera = player.mainCamera!;
        // The dinosaur keeps moving, so the aim is worked out afresh and corrected over three
        // frames.
        for (var i = 0; i < 3; i++)
        {
            var to = near!.Head.Position - camera.Transform.Position;
            var yaw = MathF.Atan2(to.X, to.Z) * 180f / MathF.PI;
            var pitch = MathF.Atan2(-to.Y, new Vector2(to.X, to.Z).Length()) * 180f / MathF.PI;
            // Brings the turn into the range from -180 to 180 degrees, the short way round: from
            // yaw 170 to -170 the difference is -340, which becomes 200 after the remainder and
            // then 20.
            var turn = ((yaw - player.Yaw + 540f) % 360f) - 180f;
            // Dividing by 0.15 converts degrees to pointer travel, so a 30 degree turn takes 200
            // units. Pitch counts downwards, hence the negated height above.
            hunt.World.Runtime.Input.Enqueue(new InputEvent(InputEventKind.PointerMoved, Delta: new Vector2(turn, pitch - player.Pitch) / 0.15f));
            hunt.World.Frames(1, HunterWorld.Frame);
        }

        var head = camera.WorldToViewportPoint(near!.Head.Position);
        Assert.InRange(head.Y, 0.35f, 0.65f);
        // Several markers may be showing; the one anchored nearest to the head on the screen is
        // taken as this dinosaur's.
        var mark = hunt.Parts.Hud.Markers.GetComponent<DinoMarkerView>()!.marks.Where(m => m.Rect.Object.ActiveSelf).MinBy(m => Vector2.Distance(m.Rect.AnchorMin, new Vector2(head.X, 1f - head.Y)))!;

        // On the screen (y down) the marker stands a little above the head, not far off at the horizon.
        var above = (1f - head.Y) - mark.Rect.AnchorMin.Y + (-mark.Rect.AnchoredPosition.Y / 720f);
        Console.WriteLine($"marker {above:F3} of the screen over the head");
        // A share of the screen's height, positive when the marker is higher: a head at 0.50 from
        // the top and an anchor at 0.45 give 0.05, before the marker's own offset is added.
        Assert.InRange(above, 0.01f, 0.2f);
        Assert.InRange(MathF.Abs(mark.Rect.AnchorMin.X - head.X), 0f, 0.05f);
        Assert.EndsWith(" m", mark.Distance.Value);
        Assert.InRange(int.Parse(mark.Distance.Value[..^2], System.Globalization.CultureInfo.InvariantCulture), 0, 3);
    }

    [Fact]
    public void Turning_full_circle_no_edge_marker_falls_on_the_stick_or_the_buttons_in_the_lower_corners()
    {
        using var hunt = StandingInTheFight();
        hunt.World.Run(2f, HunterWorld.Frame);
        var marks = hunt.Parts.Hud.Markers.GetComponent<DinoMarkerView>()!.marks;
        var placed = 0;
        for (var step = 0; step < 12; step++)
        {
            // Twelve turns of 30 degrees make the full circle, so dinosaurs pass through every
            // side of the view.
            hunt.World.Runtime.Input.Enqueue(new InputEvent(InputEventKind.PointerMoved, Delta: new Vector2(30f, 0) / 0.15f));
            hunt.World.Frames(2, HunterWorld.Frame);
            foreach (var at in marks.Where(m => m.Rect.Object.ActiveSelf).Select(m => m.Rect.AnchorMin))
            {
                placed++;
                // With y counted downwards, these are the outer 27% on either side of the screen's
                // lowest 37%.
                var lowerCorner = at.Y > 0.63f && (at.X < 0.27f || at.X > 0.73f);
                Assert.False(lowerCorner, $"a marker at {at} after turning {(step + 1) * 30}°");
            }
        }

        // Without this the test would pass if no marker had ever been shown.
        Assert.True(placed >= 12, $"{placed} markers placed");
    }

    [Fact]
    public void The_scope_s_view_shows_while_the_scoped_rifle_is_at_the_eye_and_only_then()
    {
        using var hunt = new HunterWorld(0);
        hunt.Pilot(hunts: false, autoFire: false);
        hunt.Until(() => hunt.Fighting, 30f);
        var weapons = hunt.Parts.Player.Object.GetComponentInChildren<Gameplay.FirstPerson.PlayerWeapons>()!;
        var scope = hunt.Parts.Hud.Root.GetComponentInChildren<ScopeView>(includeInactive: true)!.overlay!;
        var input = hunt.World.Runtime.Input;
        // Returns whether the overlay shows while the right button is held. It also fails if the
        // overlay shows before aiming or after release; the waits give the weapon change and the
        // aim time to finish.
        bool Aimed(int slot)
        {
            weapons.SelectWeapon(slot);
            hunt.World.Run(1f, HunterWorld.Frame);
            var hip = scope.ActiveSelf;
            input.Enqueue(new InputEvent(InputEventKind.KeyDown, Key.MouseRight));
            hunt.World.Run(0.6f, HunterWorld.Frame);
            var aimed = scope.ActiveSelf;
            input.Enqueue(new InputEvent(InputEventKind.KeyUp, Key.MouseRight));
            hunt.World.Run(0.6f, HunterWorld.Frame);
            Assert.False(hip || scope.ActiveSelf, $"slot {slot}: the scope shows from the hip");
            return aimed;
        }

        // Slot 2 holds the scoped rifle; slots 1 and 5 are aimed the same way and must leave the
        // overlay hidden.
        Assert.True(Aimed(2));
        Assert.False(Aimed(1));
        Assert.False(Aimed(5));
    }
}
