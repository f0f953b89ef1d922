using System.Numerics;
using RiVado.Content.Guns;
using RiVado.Content.Island;
using RiVado.Engine.Rendering;
using RiVado.Engine.Scenes;
using RiVado.Gameplay.Services;

namespace RiVado.Content.Scenes;

/// <summary>
/// A level's intro flight: one mover for each leg (high behind the hunter, out over the field,
/// along the pack and back to the hunter's eye), run one after another, and the timeline camera
/// riding the leg that is flying. A mover puts its own object away when done, so each has its own.
/// </summary>
public static class HunterSceneIntro
{
    /// <summary>Each leg: where it ends, as (metres toward the pack from the hunter, metres to the side, metres above the ground), and its seconds.</summary>
    private static readonly (Vector3 End, float Seconds)[] Legs =
    [
        (new(0.55f, 0f, 16f), 3.2f),
        (new(0.85f, 18f, 5f), 2.6f),
        (new(0.85f, -18f, 5f), 2.8f),
        (new(0f, 0f, HunterKit.EyeHeight), 2.4f),
    ];

    /// <summary>Where the flight begins, in the same terms: behind and above the hunter.</summary>
    private static readonly Vector3 Begin = new(-0.25f, 4f, 10f);

    /// <summary>Metres the camera keeps above the ground or the sea, and above the crowns of trees.</summary>
    private const float Clearance = 2.5f;

    private const float OverCrowns = 4f;

    /// <summary>Metres the legs along the pack keep over the tallest animal's head, so that the flight passes over a giant rather than through it.</summary>
    private const float OverHeads = 3f;

    /// <summary>Builds the flight over <paramref name="arena"/>, whose tallest animal stands <paramref name="tallest"/> metres from its feet to its head.</summary>
    public static (Camera Camera, List<LocalMover> Movers) Build(SceneObject level, HunterSceneArena arena, float tallest = 0f)
    {
        var o = new SceneObject("Timeline Camera", level);
        var camera = o.AddComponent(new Camera { Depth = 0.5f, FieldOfView = 58f, NearClip = 0.2f, FarClip = 5000f, CullingMask = ~(1 << HunterKit.WeaponLayer) });
        var points = new List<Vector3> { Point(arena, Begin, tallest) };
        points.AddRange(Legs.Select(l => Point(arena, l.End, tallest)));
        o.Transform.Position = points[0];
        var movers = new List<LocalMover>();
        for (var i = 0; i < Legs.Length; i++)
        {
            var leg = new SceneObject($"Intro Leg {i + 1}", level);
            leg.Transform.Position = points[i];
            leg.SetActive(false);
            movers.Add(leg.AddComponent(new LocalMover
            {
                positionSpace = LocalMover.PositionSpace.World,
                startPosition = points[i],
                endPosition = points[i + 1],
                moveTime = Legs[i].Seconds,
                delayAtEndpoints = 0f,
            }));
        }

        var eye = arena.Start + new Vector3(0, HunterKit.EyeHeight, 0);
        o.AddComponent(new HunterSceneIntroAim { focus = arena.PackCentre + new Vector3(0, 2f, 0), finalLook = eye + (arena.Facing * 60f), movers = movers });
        o.SetActive(false);
        return (camera, movers);
    }

    private static Vector3 Point(HunterSceneArena arena, Vector3 leg, float tallest)
    {
        var island = IslandScene.Island;
        var toward = arena.PackCentre - arena.Start;
        var side = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, arena.Facing));
        var p = arena.Start + (toward * leg.X) + (side * leg.Y);
        p.Y = Surface(island, p.X, p.Z) + leg.Z;
        if (leg != Legs[^1].End)
        {
            var ground = Surface(island, p.X, p.Z);
            p.Y = MathF.Max(p.Y, MathF.Max(ground + MathF.Max(Clearance, tallest + OverHeads), HunterSceneTrees.Of(island).CrownTop(new Vector2(p.X, p.Z)) + OverCrowns));
        }

        return p;
    }

    private static float Surface(GeneratedIsland island, float x, float z) => MathF.Max(island.GroundHeight(x, z), island.WaterSurface(x, z) ?? float.NegativeInfinity);
}
