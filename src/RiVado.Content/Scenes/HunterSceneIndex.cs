using RiVado.Engine.Scenes;

namespace RiVado.Content.Scenes;

/// <summary>Keeps the hunter scene's main parts where the workbench and the tests can find them once the loader has built it.</summary>
public sealed class HunterSceneIndex : Script
{
    public HunterSceneParts? parts;
}
