using System.Numerics;
using RiVado.Content.Guns;
using RiVado.Content.Screens.Menu;

namespace RiVado.Content.Tests.Screens.Menu;

public sealed class HunterFigureTests
{
    public static TheoryData<string> LongGuns => [.. GunTable.All.Where(g => g != GunTable.Pistol).Select(g => g.Name)];

    /// <summary>
    /// A long gun is held at low ready: its butt in the right shoulder, its muzzle ahead of the chest
    /// and well below the butt, each hand on the gun within its arm's reach, and the left hand ahead
    /// of the right, on the fore end.
    /// </summary>
    [Theory]
    [MemberData(nameof(LongGuns))]
    public void A_long_gun_is_shouldered_with_its_muzzle_forward_and_down(string name)
    {
        var gun = GunTable.All.Single(g => g.Name == name);
        var (at, turn) = HunterFigure.GunPlace(gun, pistol: false);
        var butt = at + Vector3.Transform(HunterFigure.Butt(gun), turn);
        var muzzle = at + Vector3.Transform(gun.Muzzle, turn);
        var (rightShoulder, leftShoulder, reach) = HunterFigure.Shoulders;

        Assert.InRange(butt.Y, rightShoulder.Y - 0.12f, rightShoulder.Y);
        Assert.InRange(butt.X, 0.05f, rightShoulder.X);
        Assert.InRange(butt.Z, 0.08f, 0.2f);
        Assert.True(muzzle.Y < butt.Y - 0.25f, $"the muzzle {muzzle} points down from the butt {butt}");
        Assert.True(muzzle.Z > 0.4f, $"the muzzle {muzzle} points forward");

        var right = HunterFigure.GripPlace(gun, pistol: false);
        var left = HunterFigure.SupportPlace(gun, pistol: false);
        Assert.True(Vector3.Distance(right, rightShoulder) <= reach, $"the right hand {right} is out of reach");
        Assert.True(Vector3.Distance(left, leftShoulder) <= reach, $"the left hand {left} is out of reach");
        Assert.True(Vector3.Distance(butt, left) > Vector3.Distance(butt, right) + 0.1f, "the left hand holds ahead of the right");
    }

    /// <summary>In either pose the sleeves end at the wrists of the hands on the gun, each within its arm's reach, so no arm stretches past its length or stops short of its hand.</summary>
    [Theory]
    [InlineData("Assault Rifle", false)]
    [InlineData("Hunting Rifle", false)]
    [InlineData("Shotgun", false)]
    [InlineData("Submachine Gun", false)]
    [InlineData("Pistol", true)]
    public void Each_arm_reaches_the_wrist_of_its_hand_on_the_gun(string name, bool pistol)
    {
        var gun = GunTable.All.Single(g => g.Name == name);
        var (rightShoulder, leftShoulder, reach) = HunterFigure.Shoulders;
        var (rightWrist, leftWrist) = HunterFigure.Wrists(gun, pistol);
        Assert.InRange(Vector3.Distance(rightWrist, rightShoulder), 0.25f, reach);
        Assert.InRange(Vector3.Distance(leftWrist, leftShoulder), 0.25f, reach);
        Assert.True(Vector3.Distance(rightWrist, HunterFigure.GripPlace(gun, pistol)) < 0.1f, "the right wrist is behind the hand on the grip");
        Assert.True(Vector3.Distance(leftWrist, HunterFigure.SupportPlace(gun, pistol)) < 0.1f, "the left wrist is behind the hand holding the gun");
        Assert.True(HunterFigure.Hands(gun, pistol).Indices.Length > 0);
    }
}
