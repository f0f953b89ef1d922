using RiVado.Content.Scenes;
using RiVado.Engine.Scenes;

namespace RiVado.Content.Tests.Scenes;

public sealed class HunterSceneTests
{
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
        Assert.Equal(HunterSceneLevels.All[0].Waves[0].Length, released);
    }
}
