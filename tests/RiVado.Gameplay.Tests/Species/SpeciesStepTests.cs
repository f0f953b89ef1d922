/*
 * Drives creatures from a held test world through single 0.02 s steps and checks what a step does
 * to the animator, the body and the contact fields. Each test takes a world and a creature from
 * SpeciesFrameTests.Holding and writes the creature's fields or body directly. The jump and flight
 * tests also replay an animator state before every frame, so that each step meets the same pose.
 * The result is then read back from the same creature, so the order of setup, step and assertion
 * matters.
 */
using System.Numerics;
using RiVado.Engine.Input;

namespace RiVado.Gameplay.Tests.Species;

public sealed class SpeciesStepTests
{
    [Fact]
    public void Kent_hands_its_bearing_error_to_the_state_machine_truncated_before_control()
    {
        var (world, kent) = SpeciesFrameTests.Holding("Kent");
        using var _ = world;
        // The fraction is cut toward zero: -12.7 must arrive as -12, where rounding down would
        // give -13.
        kent.delta = -12.7f;
        world.Frames(1, 0.02f);
        Assert.Equal(-12, kent.anm.GetInteger("Delta"));

        // At an animation speed of zero the new error of 30 must not reach the state machine, so
        // the -12 of the frame before is still there.
        kent.animSpeed = 0;
        kent.delta = 30;
        world.Frames(1, 0.02f);
        Assert.Equal(-12, kent.anm.GetInteger("Delta"));
    }

    [Theory]
    [InlineData(true, 0.7f, true, false)]
    [InlineData(true, 0.2f, false, true)]
    [InlineData(false, 0.7f, true, false)]
    public void A_jump_start_kicks_upward_after_forty_percent_and_marks_the_jump_before(bool fresh, float t, bool kicks, bool jumping)
    {
        var (world, troo) = SpeciesFrameTests.Holding("Troo");
        using var _ = world;
        troo.onJump = !fresh;
        troo.body.Velocity = Vector3.Zero;
        var rise = 0f;
        // The state is put back to the same time before each of the three frames, and rise keeps
        // the largest gain of upward speed in one frame, so it doesn't matter which frame brings
        // the kick.
        for (var i = 0; i < 3; i++)
        {
            troo.anm.Play("Troo|IdleJumpStart", t);
            var before = troo.body.Velocity.Y;
            world.Frames(1, 0.02f);
            rise = MathF.Max(rise, troo.body.Velocity.Y - before);
        }

        Assert.Equal(kicks, rise > 0.5f);
        // A fresh start at 0.2 sets onJump and one at 0.7 leaves it false; a creature already
        // jumping (fresh is false) keeps it true at 0.7.
        Assert.Equal(jumping || !fresh, troo.onJump);

        // The landing state must clear onJump and take the fall of -3 down to at most 0.5 in
        // either direction within one frame.
        troo.anm.Play("Troo|IdleJumpEnd", 0.1f);
        troo.body.Velocity = new Vector3(1, -3, 0);
        world.Frames(1, 0.02f);
        Assert.False(troo.onJump);
        Assert.InRange(MathF.Abs(troo.body.Velocity.Y), 0, 0.5f);
    }

    [Theory]
    [InlineData("Quet", Key.LeftControl, 90f)]
    [InlineData("Quet", Key.Space, -67.5f)]
    [InlineData("Dimo", Key.Space, -67.5f)]
    [InlineData("Quet", Key.None, 0f)]
    public void In_flight_the_body_pitches_toward_ninety_times_Pitch_and_climbs_at_most_three_quarters_as_steeply(string species, Key key, float pitch)
    {
        // Full pitch is 90 degrees, as LeftControl gives; the climb on Space stops at three
        // quarters of that the other way, 90 × -0.75 = -67.5.
        var (world, c) = SpeciesFrameTests.Holding(species);
        using var _ = world;
        c.main.cameraMode = 1;
        // Lifted by 30 and with the body's gravity flag off, the creature has room to pitch for
        // the whole 300 × 0.02 = 6 seconds.
        c.body.Position += new Vector3(0, 30, 0);
        c.body.UseGravity = false;
        if (key != Key.None)
        {
            world.Runtime.Input.SetVirtualKey(key, true);
        }

        // The turn rate is slow in the air: three hundred steps bring the pitch within a degree.
        for (var i = 0; i < 300; i++)
        {
            c.anm.Play(species + "|Flight", 0.3f);
            world.Frames(1, 0.02f);
        }

        Assert.Equal(pitch, c.pitch, 1f);
    }

    [Theory]
    [InlineData("Quet", true)]
    [InlineData("Dimo", true)]
    [InlineData("Quet", false)]
    public void A_living_flyer_in_the_air_feels_no_extra_gravity_and_a_dead_one_falls(string species, bool alive)
    {
        var (world, c) = SpeciesFrameTests.Holding(species);
        using var _ = world;
        c.body.Position += new Vector3(0, 20, 0);
        c.body.Velocity = Vector3.Zero;
        c.body.UseGravity = false;
        if (!alive)
        {
            c.health = 0;
            c.isDead = true;
        }

        // Holds the vertical speed after the fifth step, to be compared with the one after the
        // twenty-fifth: a living flyer may lose no more than 0.01 in between, and a dead one must
        // have lost at least that.
        var early = 0f;
        for (var i = 0; i < 25; i++)
        {
            c.anm.Play(species + (alive ? "|Statio" : "|Die1"), alive ? 0.3f : 0.99f);
            world.Frames(1, 0.02f);
            early = i == 4 ? c.body.Velocity.Y : early;
        }

        Assert.False(c.isOnGround);
        Assert.Equal(1, c.body.LinearDamping);
        Assert.Equal(alive, c.isOnLevitation);
        Assert.Equal(alive, c.body.Velocity.Y > early - 0.01f);
    }

    [Theory]
    [InlineData("Galli", true)]
    [InlineData("Troo", false)]
    public void Galli_feels_a_contact_on_every_step_it_lasts_and_Troo_only_when_it_begins_and_both_forget_it_when_it_ends(string species, bool everyStep)
    {
        var (world, c) = SpeciesFrameTests.Holding(species);
        using var _ = world;
        var root = c.Object.GetComponentsInChildren<RiVado.Engine.Physics.SphereCollider>().First(s => s.Object.Name == "root").Transform.Position;
        var rock = new RiVado.Engine.Scenes.SceneObject("rock");
        // The distance grows with the creature: a size of 0.4 puts the rock 0.75 from the root
        // sphere's object, a size of 0.8 puts it 1.5 away.
        rock.Transform.Position = root + new Vector3(0.75f * c.size / 0.4f, 0, 0);
        rock.AddComponent(new RiVado.Engine.Physics.BoxCollider { Size = new Vector3(0.6f) });
        c.objTGT = rock;
        c.behaviorCount = 1000;
        world.Frames(3, 0.02f);
        Assert.Same(rock, c.objCOL);

        var felt = 0;
        for (var i = 0; i < 5; i++)
        {
            // Clearing the field before each frame means that a contact felt in that very frame
            // has to set it again. The touch began in the three frames above, so Galli counts 5
            // and Troo 0.
            c.objCOL = null;
            world.Frames(1, 0.02f);
            felt += c.objCOL == rock ? 1 : 0;
        }

        Assert.Equal(everyStep ? 5 : 0, felt);

        // Set by hand because the loop leaves Troo's field null, and the last assertion would then
        // hold even if the end of the contact went unnoticed.
        c.objCOL = rock;
        rock.Transform.Position += new Vector3(20, 0, 0);
        world.Frames(2, 0.02f);
        Assert.Null(c.objCOL);
    }
}
