using RiVado.Content.Island;
using RiVado.Engine.Rendering;
using RiVado.Engine.Scenes;

namespace RiVado.Content.Scenes;

/// <summary>A scene to look at the island from one of its viewpoints: the island, lit for the viewpoint's hour, and a main camera there.</summary>
public static class IslandPreview
{
    public const string Name = "Island Preview";

    /// <summary>A scene definition named for the viewpoint, e.g. "Island Preview dawn".</summary>
    public static SceneDefinition Definition(string viewpoint) => new($"{Name} {viewpoint}", _ => Build(viewpoint));

    public static Camera Build(string viewpoint)
    {
        var view = IslandViewpoints.Named(viewpoint);
        IslandScene.Build(view.TimeOfDay, view.Rain);
        var camera = new SceneObject("Camera").AddComponent(new Camera { IsMain = true, FarClip = 5000f, NearClip = 0.2f, FieldOfView = 55f });
        view.Place(camera, IslandScene.Island);
        return camera;
    }
}
