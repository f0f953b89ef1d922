/*
 * Checks what follows when creatures touch: wounds, rewards and reports for a kill, steering round
 * an obstacle, standing on a carcass, and grappling. The first and last tests let the bodies meet
 * in the physics. The others hand a made-up Contact to ManageCollision, with the receiver's own
 * collider first and the other body's second, so that the point of touch is exact. Tests that hold
 * an animal in place rewrite its position, velocity, needs and goal before each frame, because the
 * frame may change them.
 */
using System.Numerics;
using RiVado.Engine.Input;
using RiVado.Engine.Storage;
using RiVado.Gameplay.Game.Modes;

namespace RiVado.Gameplay.Tests.Creatures;

public sealed class ContactTests
{
    [Fact]
    public void The_players_bites_wound_an_animal_show_its_bar_and_marker_and_a_kill_pays_once_on_a_later_contact()
    {
        using var world = SceneFixture.World();
        TestIsland.Land();
        // The stored coins start at zero, so the totals checked later, 0 after the wound and 7
        // after the kill, are exact.
        Preferences.SetInt("Coins", 0);
        var carn = TestAnimal.Carn(new Vector3(0, TestIsland.Ground, 0));
        var igua = TestAnimal.Igua(new Vector3(0, TestIsland.Ground, 8), ai: true, yaw: 90);
        igua.coinsReward = 7;
        TestIsland.Manager();
        world.Frames(2);
        // With its animation stopped the target should stay eight units ahead, while its AI still
        // reacts to the bite, as the check for ToFlee shows.
        igua.animSpeed = 0;
        world.Run(1.5f);
        var input = world.Runtime.Input;
        input.SetVirtualKey(Key.MouseLeft, true);
        input.SetVirtualAxis("Vertical", 1);
        world.RunUntil(() => igua.health < 100, 10f);

        Assert.Equal("Carn|WalkAtk1", carn.OnAnm.Name);
        // The run stops on the first frame with health below 100, so this is the first wound
        // alone: health of 99 or 90 passes, and anything between fails.
        Assert.Contains(100 - igua.health, new[] { 1f, 10f });
        Assert.True(igua.healthCanvas!.ActiveSelf);
        Assert.True(igua.attackHUD!.ActiveSelf);
        Assert.Equal("ToFlee", igua.behavior);
        Assert.Same(carn.Object, igua.objTGT);
        // The number shown to the player is checked apart from the health lost: it may be anything
        // from 5 to 20, though the wound itself is 1 or 10.
        Assert.InRange(int.Parse(DamageShower.Instance.lastShown!.Value.Text, System.Globalization.CultureInfo.InvariantCulture), 5, 20);
        Assert.Equal(0, Preferences.GetInt("Coins", 0));

        input.SetVirtualAxis("Vertical", 0);
        // The carcass is touched in two rounds. If each contact paid, the purse would hold 14 and
        // there would be two bursts, so the 7 and the 1 checked after the loop show that the
        // second round added nothing.
        for (var i = 0; i < 2; i++)
        {
            carn.body.Position = new Vector3(0, TestIsland.Ground, 0);
            carn.body.Velocity = Vector3.Zero;
            carn.body.Rotation = Quaternion.Identity;
            igua.body.Position = new Vector3(0, TestIsland.Ground, 8);
            // Health is set to zero by hand, so the kill is there before the contact, and the
            // reward has to come from the touch that follows.
            igua.health = 0;
            world.Frames(3);
            input.SetVirtualAxis("Vertical", 1);
            // The wait ends when the attacker records the igua as the object it touched, which
            // shows that the bodies really met.
            world.RunUntil(() => carn.objCOL == igua.Object, 10f);
            input.SetVirtualAxis("Vertical", 0);
        }

        Assert.Equal(7, Preferences.GetInt("Coins", 0));
        Assert.Equal(1, CollectingCoin.Instance.bursts);
        Assert.Single(world.LogLines, l => l == "other.coinsReward: 7");
        Assert.False(igua.healthCanvas.ActiveSelf);
    }

    [Fact]
    public void A_touch_without_a_bite_still_marks_where_the_animal_was_touched()
    {
        using var world = SceneFixture.World();
        TestIsland.Land();
        var walker = TestAnimal.Igua(new Vector3(0, TestIsland.Ground, 0), ai: true);
        var carcass = TestAnimal.Igua(new Vector3(0, TestIsland.Ground, 8), yaw: 90);
        TestIsland.Manager();
        world.Frames(2);
        carcass.health = 0;
        world.Run(2f);
        // This is a precondition: with the carcass attacking, the touch below could count as a
        // bite and the test would prove something else.
        Assert.False(carcass.onAttack);

        // The avoidance steers round the point of the last touch: a carcass or a standing animal
        // that does not bite must set it too, or the AI walks on into it.
        var point = new Vector3(0.3f, TestIsland.Ground + 1, 6);
        var mine = walker.Object.GetComponentInChildren<Engine.Physics.Collider>()!;
        var theirs = carcass.Object.GetComponentInChildren<Engine.Physics.Collider>()!;
        walker.ManageCollision(new Engine.Physics.Contact(mine, theirs, point, -Vector3.UnitZ, Vector3.Zero), walker.source, null, null, null, null);

        Assert.Same(carcass.Object, walker.objCOL);
        Assert.Equal(point, walker.posCOL);
        // Full health shows that the place was marked without any wound being dealt.
        Assert.Equal(100, walker.health);
    }

    [Fact]
    public void A_killing_bite_is_reported_once_and_the_attackers_body_touching_the_carcass_reports_nothing()
    {
        using var world = SceneFixture.World();
        TestIsland.Land();
        var sent = new Engine.Platform.MemoryAnalyticsService();
        // The recording service is put in place before the analytics manager is reached for, so
        // that the events it sends can be counted from this list.
        Engine.Platform.PlatformServices.Analytics = sent;
        _ = Gameplay.Services.FirebaseAnalyticsManager.Instance;
        var carn = TestAnimal.Carn(new Vector3(0, TestIsland.Ground, 0));
        var igua = TestAnimal.Igua(new Vector3(0, TestIsland.Ground, 8), ai: true, yaw: 90);
        TestIsland.Manager();
        world.Frames(2);
        igua.animSpeed = 0;
        carn.animSpeed = 0;
        // Five points is little enough for one bite to kill, and the check after the bite wants
        // exactly 0, so health must not go below zero.
        igua.health = 5;
        var mine = igua.Object.GetComponentInChildren<Engine.Physics.Collider>()!;
        // Builds a touch between the igua's collider and the attacker's collider on the object of
        // the given name. The name decides the case: "jaw" is a bite and "root" is only the body.
        // A name that no collider's object has makes First throw.
        Engine.Physics.Contact By(string part) => new(
            mine, carn.Object.GetComponentsInChildren<Engine.Physics.Collider>().First(c => c.Object.Name == part), igua.Transform.Position, Vector3.UnitZ, Vector3.Zero);
        int Kills() => sent.Events.Count(e => e.Name == "ai_dino_killed_in_Dino_Mode");

        // The attacker's animation is stopped, so its attack flag is raised by hand. The bitten
        // animal handles the contact and takes the wound itself.
        carn.onAttack = true;
        igua.ManageCollision(By("jaw"), igua.source, null, null, null, null);
        Assert.Equal(0, igua.health);
        Assert.Equal(1, Kills());

        // The bar is hidden first, so that a body touch that wrongly counted as a hit would show
        // by bringing it back.
        igua.healthCanvas!.SetActive(false);
        for (var i = 0; i < 3; i++)
        {
            // Clearing lastHit removes what the bite left there. It must still be 0 after the
            // loop, which shows that the last body touch was not taken as a hit.
            igua.lastHit = 0;
            igua.ManageCollision(By("root"), igua.source, null, null, null, null);
        }

        Assert.Equal(1, Kills());
        Assert.False(igua.healthCanvas.ActiveSelf);
        Assert.Equal(0, igua.lastHit);

        // The death takes a moment to play out: bites on the carcass meanwhile kill nothing more.
        Assert.False(igua.isDead);
        igua.ManageCollision(By("jaw"), igua.source, null, null, null, null);
        Assert.Equal(1, Kills());
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void The_AI_turns_aside_from_a_carcass_that_holds_it_from_behind_but_not_from_a_living_animal(bool dead, bool turns)
    {
        using var world = SceneFixture.World();
        TestIsland.Land();
        var walker = TestAnimal.Igua(new Vector3(0, TestIsland.Ground, 0), ai: true);
        var other = TestAnimal.Igua(new Vector3(0, TestIsland.Ground, -6), yaw: 90);
        TestIsland.Manager();
        world.Frames(2);
        other.health = dead ? 0 : 100;
        // The dead animal keeps its animation speed so that its death can play, while the living
        // one is stopped so that it stays where it was put.
        other.animSpeed = dead ? other.animSpeed : 0;
        // The walker's needs and goal are set only after this run, since its AI could change them
        // during the two seconds.
        world.Run(2f);
        (walker.water, walker.food, walker.stamina) = (100, 100, 100);
        (walker.behavior, walker.posTGT, walker.behaviorCount) = ("ToPath", new Vector3(0, TestIsland.Ground, 40), 4000);

        // Touched under its hind quarters, behind its middle.
        var mine = walker.Object.GetComponentInChildren<Engine.Physics.Collider>()!;
        var theirs = other.Object.GetComponentInChildren<Engine.Physics.Collider>()!;
        // The touch lies half a unit behind the walker's position along its heading: for a walker
        // at z = 0 facing +Z, that is z = -0.5.
        walker.ManageCollision(new Engine.Physics.Contact(mine, theirs, walker.body.Position - (walker.Transform.Forward * 0.5f), walker.Transform.Forward, Vector3.Zero), walker.source, null, null, null, null);
        world.Frames(10);

        // Either side will do, so the size of the turn is compared, and anything up to 1 counts as
        // no turn.
        Assert.Equal(turns, MathF.Abs(walker.avoidAdd) > 1);
    }

    [Fact]
    public void The_AI_held_where_it_stands_by_a_living_animal_behind_its_middle_turns_aside()
    {
        using var world = SceneFixture.World();
        TestIsland.Land();
        var walker = TestAnimal.Igua(new Vector3(0, TestIsland.Ground, 0), ai: true);
        var sleeper = TestAnimal.Igua(new Vector3(0, TestIsland.Ground, -6), yaw: 90);
        TestIsland.Manager();
        world.Frames(2);
        sleeper.animSpeed = 0;
        world.Run(2f);
        var mine = walker.Object.GetComponentInChildren<Engine.Physics.Collider>()!;
        var theirs = sleeper.Object.GetComponentInChildren<Engine.Physics.Collider>()!;
        // The place is read after the animals have settled, so the loop pins the walker at its
        // resting height and not at its spawn point.
        var start = walker.body.Position;

        // Lying under its hind quarters, the other holds it where it stands as it tries to walk on.
        var turned = 0f;
        // These are 150 frames of a thirtieth of a second, so five seconds. Unlike the test above,
        // the walker is put back before every frame and makes no headway, which is what makes even
        // a living animal a reason to turn.
        for (var i = 0; i < 5 * 30; i++)
        {
            (walker.water, walker.food, walker.stamina) = (100, 100, 100);
            (walker.behavior, walker.posTGT, walker.behaviorCount) = ("ToPath", new Vector3(0, TestIsland.Ground, 40), 4000);
            (walker.body.Position, walker.body.Velocity) = (start, Vector3.Zero);
            walker.ManageCollision(new Engine.Physics.Contact(mine, theirs, walker.body.Position - (walker.Transform.Forward * 0.5f), walker.Transform.Forward, Vector3.Zero), walker.source, null, null, null, null);
            world.Frames(1, 1f / 30f);
            // The largest turn is kept, because the walker may straighten again before the loop
            // ends.
            turned = MathF.Max(turned, MathF.Abs(walker.avoidAdd));
        }

        Assert.True(turned > 1, "it never turned aside");
    }

    /// <summary>
    /// Held where it stands by a trunk ahead while it steers round something to its left, an
    /// animal turns away from the trunk. It never let go of a turn to the left while the touch
    /// lasted, and so stayed facing the trunk.
    /// </summary>
    [Fact]
    public void The_AI_held_by_a_trunk_ahead_while_it_steers_round_it_turns_away_from_the_trunk_not_into_it()
    {
        // Both values are bearings in degrees from +Z, positive to the right. The walker heads at
        // -135 and is touched at -122, so the trunk is 13 degrees to the right of its heading.
        const float Turned = -135f;
        const float Touch = -122f;
        using var world = SceneFixture.World();
        TestIsland.Land();
        var walker = TestAnimal.Igua(new Vector3(0, TestIsland.Ground, 0), ai: true);

        // The trunk's collider stands out of the way: the touch is handed to the walker below.
        var trunk = new Engine.Scenes.SceneObject("Palm");
        var stem = trunk.AddComponent(new Engine.Physics.SphereCollider { Radius = 0.1f });
        trunk.Transform.Position = new Vector3(0, TestIsland.Ground + 50, 0);
        TestIsland.Manager();
        world.Frames(2);
        var start = walker.body.Position;

        // Its goal lies due north; it steers 135° to the left of that, and a trunk a little to the
        // right of where it heads holds it as long as it tries to walk on.
        var mine = walker.Object.GetComponentInChildren<Engine.Physics.Collider>()!;
        var wanted = 0f;
        for (var i = 0; i < 6 * 30; i++)
        {
            (walker.water, walker.food, walker.stamina) = (100, 100, 100);
            (walker.behavior, walker.posTGT, walker.behaviorCount) = ("ToPath", new Vector3(0, TestIsland.Ground, 40), 4000);
            (walker.body.Position, walker.body.Velocity) = (start, Vector3.Zero);
            // The heading and the turn are given on the first frame only. Setting them every frame
            // would wipe out the change of course that the test looks for.
            if (i == 0)
            {
                walker.body.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, Turned * MathF.PI / 180f);
                walker.avoidAdd = Turned;
            }

            // Turns the bearing into a point one unit out and one unit up: the sine gives x and
            // the cosine gives z, so -122 degrees gives about (-0.85, 1, -0.53) from the start.
            var point = start + new Vector3(MathF.Sin(Touch * MathF.PI / 180f), 1, MathF.Cos(Touch * MathF.PI / 180f));
            walker.ManageCollision(new Engine.Physics.Contact(mine, stem, point, -Vector3.UnitZ, Vector3.Zero), walker.source, null, null, null, null);
            world.Frames(1, 1f / 30f);
            // Only the value of the last frame survives the loop, so the walker must end up
            // heading away; passing through such a heading is not enough.
            wanted = walker.anm.GetFloat("Turn");
        }

        // Folds the difference into 0 to 180 degrees. A wanted heading of -135 gives -13, then
        // 527, 167 and -13 again, so 13 and a failure. A heading of 100 gives 222, then 762, 42
        // and -138, so 138 and a pass.
        var off = MathF.Abs(((((wanted - Touch) % 360f) + 540f) % 360f) - 180f);
        Assert.True(off > 90f, $"it still heads {off:F0}° from the trunk that holds it (Turn {wanted:F0})");
    }

    /// <summary>
    /// Held where it stands by something dead ahead, touched now a little left and now a little
    /// right of its heading, an animal turns aside one way. Its turn flipped side with the touch on every step
    /// and stood still, and it walked on into what held it.
    /// </summary>
    [Fact]
    public void The_AI_held_by_a_touch_dead_ahead_that_wavers_from_side_to_side_turns_aside_one_way()
    {
        using var world = SceneFixture.World();
        TestIsland.Land();
        var walker = TestAnimal.Igua(new Vector3(0, TestIsland.Ground, 0), ai: true);
        var other = new Engine.Scenes.SceneObject("Rock");
        var stone = other.AddComponent(new Engine.Physics.SphereCollider { Radius = 0.1f });
        other.Transform.Position = new Vector3(0, TestIsland.Ground + 50, 0);
        TestIsland.Manager();
        world.Frames(2);
        var start = walker.body.Position;
        var mine = walker.Object.GetComponentInChildren<Engine.Physics.Collider>()!;
        var turned = 0f;
        // Eight seconds in steps of a thirtieth, an even number of frames, so that both sides are
        // touched equally often.
        for (var i = 0; i < 8 * 30; i++)
        {
            (walker.water, walker.food, walker.stamina) = (100, 100, 100);
            (walker.behavior, walker.posTGT, walker.behaviorCount) = ("ToPath", new Vector3(0, TestIsland.Ground, 40), 4000);
            (walker.body.Position, walker.body.Velocity) = (start, Vector3.Zero);
            // The walker starts facing its goal along +Z, and from then on its own steering
            // decides its rotation.
            if (i == 0)
            {
                walker.body.Rotation = Quaternion.Identity;
            }

            // Even frames touch 8 degrees to the right and odd frames 8 degrees to the left. At
            // two units out that is about 0.28 to either side and 1.98 ahead.
            var side = (i % 2 == 0 ? 8f : -8f) * MathF.PI / 180f;
            var point = start + new Vector3(MathF.Sin(side) * 2, 1, MathF.Cos(side) * 2);
            walker.ManageCollision(new Engine.Physics.Contact(mine, stone, point, -Vector3.UnitZ, Vector3.Zero), walker.source, null, null, null, null);
            world.Frames(1, 1f / 30f);
            turned = MathF.Max(turned, MathF.Abs(walker.avoidAdd));
        }

        // A turn this large has to build up over many frames on one side, so one that changed side
        // with each touch would not reach it.
        Assert.True(turned > 45f, $"its turn aside reached only {turned:F0}°");
    }

    [Fact]
    public void A_walker_borne_up_by_a_carcass_under_its_middle_stands_and_one_on_a_standing_animal_does_not()
    {
        using var world = SceneFixture.World();
        TestIsland.Land();
        var walker = TestAnimal.Igua(new Vector3(0, TestIsland.Ground, 0), ai: true);
        var under = TestAnimal.Igua(new Vector3(0, TestIsland.Ground, 8), yaw: 90);
        TestIsland.Manager();
        world.Frames(2);

        // Held up on the other's back, out of its legs' reach of the ground but within twice its size.
        var lift = (0.5f * walker.withersSize) + 0.15f;
        // Guards the set-up: from a height beyond this limit the carcass case would fail because
        // of the fixture and not because of the creature's code.
        Assert.True(lift < 2f * walker.size, "the fixture's lift is beyond the ground rule");
        var mine = walker.Object.GetComponentInChildren<Engine.Physics.Collider>()!;
        var theirs = under.Object.GetComponentInChildren<Engine.Physics.Collider>()!;
        // Drops the walker from a height, then pins it at the lifted height for 30 frames, handing
        // it a touch from below each time, and tells whether it counted as standing. It runs once
        // over the living animal and once over the carcass. The fall at the start clears the
        // standing state, so the second run takes nothing over from the first.
        bool Borne()
        {
            // Come down onto the back from a fall, airborne.
            for (var i = 0; i < 3; i++)
            {
                (walker.body.Position, walker.body.Velocity) = (new Vector3(0, TestIsland.Ground + 5f, 0), Vector3.Zero);
                world.Frames(1, 1f / 30f);
            }

            Assert.False(walker.isOnGround);
            var grounded = 0;
            for (var i = 0; i < 30; i++)
            {
                (walker.body.Position, walker.body.Velocity) = (new Vector3(0, TestIsland.Ground + lift, 0), Vector3.Zero);
                // The point is straight below the centre of mass, by half the lift, so the other
                // body bears the walker up under its middle and not at one end.
                walker.ManageCollision(new Engine.Physics.Contact(mine, theirs, walker.body.WorldCenterOfMass - (0.5f * lift * Vector3.UnitY), -Vector3.UnitY, Vector3.Zero), walker.source, null, null, null, null);
                world.Frames(1, 1f / 30f);
                grounded += walker.isOnGround ? 1 : 0;
            }

            // At least 26 of the 30 frames must count as standing, which leaves a few for the
            // change from falling.
            return grounded > 25;
        }

        Assert.False(Borne(), "on a standing animal's back it counted as standing");
        under.health = 0;
        // Die is called directly, so the test need not wait for the death to play out before the
        // second run.
        under.Die();
        Assert.True(Borne(), $"on a carcass's back it stayed airborne and could not walk off");
    }

    [Fact]
    public void A_grappler_is_offered_the_button_and_its_click_pulls_it_onto_the_target_biting_every_half_second()
    {
        using var world = SceneFixture.World();
        TestIsland.Land();
        var hud = GameplayUIHandler.Instance;
        hud.grappleButton = new Engine.Scenes.SceneObject("grapple").AddComponent(new Engine.UI.Button());
        // The button starts hidden, so finding it active later means that the contact offered it.
        hud.grappleButton.Object.SetActive(false);
        var carn = TestAnimal.Carn(new Vector3(0, TestIsland.Ground, 0));
        carn.canGrapple = true;
        var igua = TestAnimal.Igua(new Vector3(0, TestIsland.Ground, 8), ai: true, yaw: 90);
        // The target's head is the point to be pulled to, which is why the distance below is
        // measured to the head.
        igua.grappleAttachPointB = igua.Head;
        TestIsland.Manager();
        world.Frames(2);
        igua.animSpeed = 0;
        world.Runtime.Input.SetVirtualKey(Key.MouseLeft, true);
        world.Runtime.Input.SetVirtualAxis("Vertical", 1);
        world.RunUntil(() => hud.grappleButton.Object.ActiveSelf, 10f);
        world.Runtime.Input.SetVirtualAxis("Vertical", 0);
        // Stick and attack key are let go before health is read, so that the loss measured at the
        // end belongs to the grapple and not to ordinary bites.
        world.Runtime.Input.SetVirtualKey(Key.MouseLeft, false);
        var health = igua.health;

        hud.grappleButton.Click();
        Assert.True(carn.isGrappling);
        Assert.False(hud.grappleButton.Object.ActiveSelf);
        // A kinematic body is not moved by forces or contacts, so the physics cannot push the
        // attacker off while it is pulled along.
        Assert.True(carn.body.IsKinematic);
        world.Run(1f);
        Assert.True(carn.isGrappling);
        Assert.InRange(Vector3.Distance(carn.Transform.Position, igua.Head.Position), 0, 0.5f);
        world.Run(1.2f);
        // Nothing is pressed in the meantime: the grapple ends by itself between 1 and 2.2 seconds
        // after the click and gives the body back to the physics.
        Assert.False(carn.isGrappling);
        Assert.False(carn.body.IsKinematic);
        Assert.InRange(health - igua.health, 20, 25);
    }
}
