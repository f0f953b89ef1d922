using RiVado.Engine.Scenes;

namespace RiVado.Content.Scenes;

/// <summary>The Dino mode's scene; for now its card and the way home.</summary>
public static class GameplayScene
{
    public static void Build(Scene scene)
    {
        _ = scene;
        ModePlaceholder.Build("Rizo Zo Rove", "The island is being made ready for your dinosaur.");
    }
}
