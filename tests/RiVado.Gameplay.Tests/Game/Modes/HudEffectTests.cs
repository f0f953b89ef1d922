/*
 * Checks the two moving effects of the HUD: floating damage texts and the burst of collected
 * coins. Shower and Ui build the layers and templates, and the tests then run the world for set
 * times and look at positions and counts while the tweens are under way and after they end.
 * Finished texts go to the static DamageShower.pool or are destroyed, depending on usePooling.
 */
using System.Numerics;
using RiVado.Engine.Scenes;
using RiVado.Engine.Testing;
using RiVado.Engine.Tweening;
using RiVado.Engine.UI;
using RiVado.Gameplay.Game.Modes;

namespace RiVado.Gameplay.Tests.Game.Modes;

public sealed class HudEffectTests
{
    private static SceneObject Ui(string name, SceneObject? parent = null, Vector2 at = default)
    {
        var o = new SceneObject(name, parent);
        // The rect is added at once because the effects are positioned through AnchoredPosition;
        // it starts at the origin unless a place is given.
        o.AddComponent<RectTransform>().AnchoredPosition = at;
        return o;
    }

    private static DamageShower Shower(bool pooling)
    {
        var root = Ui("Numbers");
        // The component is made first and added afterwards, so usePooling is already set when it
        // joins the object.
        var shower = root.AddComponent(new DamageShower { usePooling = pooling });
        shower.targetParent = root.GetComponent<RectTransform>();
        shower.targetPosition = Ui("Right", root, new Vector2(100, -100)).GetComponent<RectTransform>();
        shower.targetPosition1 = Ui("Left", root, new Vector2(-100, -100)).GetComponent<RectTransform>();
        shower.textTemplate = new Template("Number", () =>
        {
            var o = Ui("Number");
            o.AddComponent<Text>();
            return o;
        });
        return shower;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Floating_numbers_reach_their_side_in_a_second_and_go_back_to_the_pool_or_away(bool pooling)
    {
        using var world = new TestWorld();
        var shower = Shower(pooling);
        shower.ShowDamage("12", left: true);
        world.Run(0.5f);
        // The second text starts half a second after the first, so the two are at different points
        // of their way.
        shower.ShowDamage("HEAD SHOT!", left: false);
        var texts = shower.targetParent!.Object.GetComponentsInChildren<Text>().ToList();
        Assert.Equal(["12", "HEAD SHOT!"], texts.Select(t => t.Value));
        var first = texts[0].Object.GetComponent<RectTransform>()!;
        // Halfway through its second the text is near half of -100; the margin of 5 allows for the
        // length of a frame.
        Assert.InRange(first.AnchoredPosition.X, -55f, -45f);
        // This brings the clock to 1.6 seconds, past the end of the second text, which started at
        // 0.5 and lands at 1.5.
        world.Run(1.1f);

        Assert.Equal(pooling ? 2 : 0, DamageShower.pool.Count);
        Assert.Equal(new Vector2(-100, -100), first.AnchoredPosition);
        Assert.Equal(pooling, !first.Object.IsDestroyed);
        shower.ShowDamage("7", left: false);
        // With pooling the new text is taken from the two waiting ones, which leaves one. Without
        // it the pool stays empty.
        Assert.Equal(pooling ? 1 : 0, DamageShower.pool.Count);
    }

    [Fact]
    public void Texts_shown_together_float_a_line_apart_and_a_later_one_takes_the_first_line_again()
    {
        using var world = new TestWorld();
        var shower = Shower(pooling: true);
        shower.ShowDamage("WAVE2 COMING!", left: true);
        shower.ShowDamage("HEAD SHOT!", left: false);
        shower.ShowDamage("-34", left: false);
        var rects = shower.targetParent!.Object.GetComponentsInChildren<Text>().Select(t => t.Object.GetComponent<RectTransform>()!).ToList();
        Assert.Equal([0f, 80f, 160f], rects.Select(r => r.AnchoredPosition.Y));
        world.Run(1.1f);
        // Each text keeps its line on the way down, so the targets are -100, -100 + 80 and -100 +
        // 160.
        Assert.Equal([-100f, -20f, 60f], rects.Select(r => r.AnchoredPosition.Y));

        // All three have landed, so the lines are free and the next text starts at the first one,
        // not at 240.
        shower.ShowDamage("-20", left: false);
        var again = shower.targetParent.Object.GetComponentsInChildren<Text>().Single(t => t.Value == "-20").Object.GetComponent<RectTransform>()!;
        Assert.InRange(again.AnchoredPosition.Y, -5f, 5f);
    }

    [Fact]
    public void A_coin_burst_pops_ten_coins_flies_them_in_one_by_one_and_bounces_the_counter()
    {
        using var world = new TestWorld();
        // The text is thrown away; reading the property is the point, as it makes the tween system
        // available before the burst.
        Tweens.System.ToString();
        var layer = Ui("Coins");
        var coins = layer.AddComponent<CollectingCoin>();
        coins.coinParent = layer.GetComponent<RectTransform>();
        coins.spawnLocation = Ui("Burst", null).Transform;
        var counter = Ui("Counter");
        coins.endPosition = counter.Transform;
        coins.coinTemplate = new Template("Coin", () => Ui("Coin"));
        world.Frames(1);

        coins.CollectCoins();
        // Short steps of 5 milliseconds, so the coins that pop one after another are all out
        // before the first has gone.
        world.Run(0.12f, 1f / 200f);
        Assert.Equal(10, coins.coins.Count);
        world.Run(0.5f + 0.45f + 0.6f + 0.1f);
        Assert.Empty(coins.coins);
        Assert.Empty(layer.Transform.Children);
        // One log line per coin shows that each of the ten finished its flight and was not just
        // removed.
        Assert.Equal(10, world.LogLines.Count(l => l.Contains("Move complete", StringComparison.Ordinal)));
        world.Run(0.3f);
        // After the bounce the counter must be back at exactly its own size; a scale left over
        // would grow with each burst.
        Assert.Equal(Vector3.One, counter.Transform.LocalScale);
        Assert.Null(coins.coinReactionTween);
    }

    [Fact]
    public void A_burst_without_its_references_only_warns()
    {
        using var world = new TestWorld();
        var coins = new SceneObject("Coins").AddComponent<CollectingCoin>();
        coins.CollectCoins();
        world.Frames(2);
        Assert.Contains(world.LogLines, l => l.Contains("coinTemplate, coinParent, spawnLocation and endPosition", StringComparison.Ordinal));
    }
}
