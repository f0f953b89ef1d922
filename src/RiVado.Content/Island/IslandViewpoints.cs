using System.Numerics;
using RiVado.Engine.Rendering;

namespace RiVado.Content.Island;

/// <summary>
/// A named place to look at the island from: where the eye is over the ground (or the water) and
/// what it looks at, both as world x, z and metres above the surface, and the time of day.
/// </summary>
public sealed record IslandViewpoint(string Name, Vector2 Eye, float EyeHeight, Vector2 Target, float TargetHeight, float TimeOfDay, bool Rain = false)
{
    /// <summary>The eye and the point looked at, in world space, over the given island's surface.</summary>
    public (Vector3 Eye, Vector3 Target) Resolve(GeneratedIsland island) =>
        (Over(island, Eye, EyeHeight), Over(island, Target, TargetHeight));

    /// <summary>Puts the camera's object at the eye, looking at the target.</summary>
    public void Place(Camera camera, GeneratedIsland island)
    {
        var (eye, target) = Resolve(island);
        camera.Transform.Position = eye;
        camera.Transform.LookAt(target);
    }

    private static Vector3 Over(GeneratedIsland island, Vector2 at, float height)
    {
        var ground = MathF.Max(island.GroundHeight(at.X, at.Y), island.WaterSurface(at.X, at.Y) ?? float.NegativeInfinity);
        return new Vector3(at.X, ground + height, at.Y);
    }
}

/// <summary>The island's viewpoints for pictures, by name.</summary>
public static class IslandViewpoints
{
    public static IReadOnlyList<IslandViewpoint> All { get; } =
    [
        new("dawn", new Vector2(330, -40), 3f, new Vector2(80, 30), 25f, 0.18f),
        new("noon", new Vector2(262, -150), 5f, new Vector2(195, -100), 4f, 0.4f),
        new("dusk", new Vector2(355, -300), 32f, new Vector2(60, 0), 20f, 0.62f),
        new("night", new Vector2(20, -170), 2.5f, new Vector2(-30, 120), 60f, 0.9f),
        new("rain", new Vector2(-115, -212), 2.5f, new Vector2(-175, -335), 0f, 0.33f, Rain: true),
        new("shore", new Vector2(60, -360), 1.8f, new Vector2(250, -300), 4f, 0.3f),
        new("forest", new Vector2(-28, -126), 1.8f, new Vector2(-62, -100), 7f, 0.36f),
        new("aerial", new Vector2(430, -470), 260f, new Vector2(0, 60), 40f, 0.42f),
    ];

    public static IslandViewpoint Named(string name) =>
        All.FirstOrDefault(v => v.Name == name) ?? throw new ArgumentException($"No viewpoint named {name}.", nameof(name));
}
