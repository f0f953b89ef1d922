/*
 * Puts a ball without gravity near shapes that have no body of their own, lets it settle its
 * search, then changes the scene and checks that the contact is still found. The first quiet run
 * in these tests matters: without it the ball would meet the changed scene on its first look and
 * prove nothing. The last two tests move the ball itself instead, far from its start or past
 * another body. Hovering builds the balls, so a ball moves only by the velocity it is given or by
 * a push.
 */
using System.Numerics;
using RiVado.Engine.Physics;
using RiVado.Engine.Scenes;
using RiVado.Engine.Testing;

namespace RiVado.Engine.Tests.Physics;

/// <summary>
/// Pairs are sought body by body, and each body keeps the still shapes that were near it: what it
/// keeps must follow still shapes that appear or move after it looked, and a body that leaves the
/// room it was given must look again.
/// </summary>
public sealed class PairSearchTests
{
    [Fact]
    public void A_still_body_meets_a_floor_made_under_it_after_it_looked_round()
    {
        using var world = new TestWorld();
        // With a radius of 0.5 at height 0.4, the ball will be 0.1 m deep in a floor whose top is
        // at 0. It needs no movement to touch, so a search that waited for the body to move would
        // miss the floor.
        var ball = Hovering(new Vector3(0, 0.4f, 0));
        var log = ball.With<ContactLog>();
        world.Run(0.3f);
        var floor = Build.Floor();
        world.Run(0.3f);
        Assert.Same(floor, Assert.Single(log.Began).Other);
        Assert.True(ball.Position.Y >= 0.49f, "it was pushed out of the floor");
    }

    [Fact]
    public void A_still_body_meets_a_floor_moved_under_it_after_it_looked_round()
    {
        using var world = new TestWorld();
        var floor = Build.Floor(size: 4f);
        // Set before the first step, so the ball's first look finds the floor about 98 m away. The
        // height is already right and only x changes later.
        floor.Transform.Position = new Vector3(100, -0.5f, 0);
        var ball = Hovering(new Vector3(0, 0.4f, 0));
        var log = ball.With<ContactLog>();
        world.Run(0.3f);
        Assert.Empty(log.Began);
        floor.Transform.Position = new Vector3(0, -0.5f, 0);
        world.Run(0.3f);
        Assert.Same(floor, Assert.Single(log.Began).Other);
        Assert.True(ball.Position.Y >= 0.49f, "it was pushed out of the floor");
    }

    public static TheoryData<string> StillMoves => ["its holder moved", "moved into another tree, then that tree moved"];

    /// <summary>Still shapes are looked at again only when a tree they are in has changed: a move deep in one, or in a tree a shape joined later, must count.</summary>
    [Theory]
    [MemberData(nameof(StillMoves))]
    public void A_still_shape_inside_a_tree_is_followed_after_quiet_steps(string move)
    {
        using var world = new TestWorld();
        var root = new SceneObject("grove");
        var holder = new SceneObject("holder", root);
        var floor = new SceneObject("floor", holder);
        floor.AddComponent(new BoxCollider { Size = new Vector3(4, 1, 4) });
        holder.Transform.LocalPosition = new Vector3(100, -0.5f, 0);
        var ball = Hovering(new Vector3(0, 0.4f, 0));
        var log = ball.With<ContactLog>();
        world.Run(0.3f);
        if (move == "its holder moved")
        {
            // Neither the root nor the floor's own local place changes, only the object between
            // them, yet the floor arrives under the ball.
            holder.Transform.LocalPosition = new Vector3(0, -0.5f, 0);
        }
        else
        {
            var other = new SceneObject("other grove");
            other.Transform.Position = new Vector3(200, 0, 0);
            // The floor keeps its world place of x = 100 when it changes parent, so it is now 100
            // m on the minus side of the new root at 200.
            floor.Transform.SetParent(other.Transform);
            // This quiet run lets the new tree be taken in before it moves; without it the change
            // of parent alone could explain a fresh look.
            world.Run(0.3f);
            Assert.Empty(log.Began);
            // Moving the new root from 200 to 100 shifts the floor from 100 to 0, under the ball.
            other.Transform.Position = new Vector3(100, 0, 0);
        }

        world.Run(0.3f);
        Assert.Equal(floor, Assert.Single(log.Began).OtherObject);
    }

    [Fact]
    public void A_fast_body_meets_a_wall_far_beyond_where_it_started()
    {
        using var world = new TestWorld();
        var wall = new SceneObject("wall");
        wall.Transform.Position = new Vector3(40, 0, 0);
        var shape = wall.AddComponent(new BoxCollider { Size = new Vector3(1, 4, 4) });
        var ball = Hovering(Vector3.Zero);
        ball.Velocity = new Vector3(30, 0, 0);
        var log = ball.With<ContactLog>();
        // The wall's face is at 39.5, so the ball touches with its centre at 39, after 1.3 s. Had
        // it gone through, it would be at 60 by the end.
        world.Run(2f);
        Assert.Same(shape, Assert.Single(log.Began).Other);
        Assert.True(ball.Position.X < 39.6f, "it was stopped at the wall's face");
    }

    [Fact]
    public void Bodies_that_overtake_each_other_along_the_sweep_still_meet()
    {
        using var world = new TestWorld();
        var runner = Hovering(new Vector3(-10, 0, 0), "runner");
        // Three metres up, this one is never touched, as two balls meet only within 1 m. It is
        // there so that the runner overtakes a body along x before it reaches the target.
        var passed = Hovering(new Vector3(0, 3, 0), "passed");
        var target = Hovering(new Vector3(10, 0, 0), "target");
        runner.Velocity = new Vector3(12, 0, 0);
        var log = runner.With<ContactLog>();
        // The runner meets the target at x = 9, after 19 m or about 1.6 s.
        world.Run(2f);
        Assert.Equal(target.Object, Assert.Single(log.Began).OtherObject);
        Assert.True(target.Velocity.X > 1f, "the push went to the body it met");
        Assert.Equal(Vector3.Zero, passed.Velocity);
    }

    private static Body Hovering(Vector3 at, string name = "ball")
    {
        var ball = Build.Ball(at, name: name);
        ball.UseGravity = false;
        return ball;
    }
}
