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
        Preferences.SetInt("Coins", 0);
        var carn = TestAnimal.Carn(new Vector3(0, TestIsland.Ground, 0));
        var igua = TestAnimal.Igua(new Vector3(0, TestIsland.Ground, 8), ai: true, yaw: 90);
        igua.coinsReward = 7;
        TestIsland.Manager();
        world.Frames(2);
        igua.animSpeed = 0;
        world.Run(1.5f);
        var input = world.Runtime.Input;
        input.SetVirtualKey(Key.MouseLeft, true);
        input.SetVirtualAxis("Vertical", 1);
        world.RunUntil(() => igua.health < 100, 10f);

        Assert.Equal("Carn|WalkAtk1", carn.OnAnm.Name);
        Assert.Contains(100 - igua.health, new[] { 1f, 10f });
        Assert.True(igua.healthCanvas!.ActiveSelf);
        Assert.True(igua.attackHUD!.ActiveSelf);
        Assert.Equal("ToFlee", igua.behavior);
        Assert.Same(carn.Object, igua.objTGT);
        Assert.InRange(int.Parse(DamageShower.Instance.lastShown!.Value.Text, System.Globalization.CultureInfo.InvariantCulture), 5, 20);
        Assert.Equal(0, Preferences.GetInt("Coins", 0));

        input.SetVirtualAxis("Vertical", 0);
        for (var i = 0; i < 2; i++)
        {
            carn.body.Position = new Vector3(0, TestIsland.Ground, 0);
            carn.body.Velocity = Vector3.Zero;
            carn.body.Rotation = Quaternion.Identity;
            igua.body.Position = new Vector3(0, TestIsland.Ground, 8);
            igua.health = 0;
            world.Frames(3);
            input.SetVirtualAxis("Vertical", 1);
            world.RunUntil(() => carn.objCOL == igua.Object, 10f);
            input.SetVirtualAxis("Vertical", 0);
        }

        Assert.Equal(7, Preferences.GetInt("Coins", 0));
        Assert.Equal(1, CollectingCoin.Instance.bursts);
        Assert.Single(world.LogLines, l => l == "other.coinsReward: 7");
        Assert.False(igua.healthCanvas.ActiveSelf);
    }
}
