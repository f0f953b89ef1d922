using RiVado.Engine.Scenes;

namespace RiVado.Content.Scenes;

/// <summary>Puts the game into a runtime: its engine systems and its scenes in build order.</summary>
public static class GameSetup
{
    /// <summary>The scenes in build order; the first is where the game starts.</summary>
    public static readonly string[] BuildOrder = ["Ri Vado Splash", "Ri Vado Loader", "Ri Vado MainMenu"];

    /// <summary>Adds the systems and the scenes, and loads the first scene.</summary>
    public static void Install(Runtime runtime)
    {
        foreach (var name in BuildOrder)
        {
            runtime.Scenes.Add(new SceneDefinition(name, _ => { }));
        }

        runtime.Scenes.Load(0);
    }
}
