using RiVado.Engine.Scenes;

namespace RiVado.Content.Scenes;

/// <summary>The Hunter mode's scene; for now its card and the way home.</summary>
public static class HunterScene
{
    public static void Build(Scene scene)
    {
        _ = scene;
        ModePlaceholder.Build("Zovedi Ze Rude", "The hunt is being made ready for your gun.");
    }
}
