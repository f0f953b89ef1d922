using System.Numerics;
using RiVado.Engine.Scenes;

namespace RiVado.Engine.Physics;

/// <summary>
/// The physics of the running world: gravity, which layers collide, and the casts and overlap
/// tests that scripts make. Layer masks have bit n set for layer n.
/// </summary>
public static class Physics
{
    /// <summary>Every layer but 2, which rays pass through.</summary>
    public const int DefaultCastLayers = ~(1 << 2);

    public const int AllLayers = ~0;

    private static readonly uint[] CollisionMatrix = new uint[32];

    static Physics()
    {
        Reset();
        StaticState.Register(Reset);
    }

    /// <summary>Metres a second squared.</summary>
    public static Vector3 Gravity { get; set; }

    /// <summary>Makes bodies on layers <paramref name="a"/> and <paramref name="b"/> pass through each other, or collide again.</summary>
    public static void IgnoreLayerCollision(int a, int b, bool ignore = true)
    {
        CheckLayer(a);
        CheckLayer(b);
        if (ignore)
        {
            CollisionMatrix[a] &= ~(1u << b);
            CollisionMatrix[b] &= ~(1u << a);
        }
        else
        {
            CollisionMatrix[a] |= 1u << b;
            CollisionMatrix[b] |= 1u << a;
        }
    }

    /// <summary>Whether bodies on layers <paramref name="a"/> and <paramref name="b"/> collide.</summary>
    public static bool LayersCollide(int a, int b)
    {
        CheckLayer(a);
        CheckLayer(b);
        return (CollisionMatrix[a] & (1u << b)) != 0;
    }

    /// <summary>The nearest hit along a ray; a collider that the ray starts inside is not hit.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, out CastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = DefaultCastLayers, bool includeTriggers = true)
    {
        hit = default;
        return World?.Raycast(origin, direction, maxDistance, layerMask, includeTriggers, out hit) ?? false;
    }

    public static bool Raycast(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity, int layerMask = DefaultCastLayers, bool includeTriggers = true) =>
        Raycast(origin, direction, out _, maxDistance, layerMask, includeTriggers);

    /// <summary>Every hit along a ray, nearest first, in a new array.</summary>
    public static CastHit[] RaycastAll(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity, int layerMask = DefaultCastLayers, bool includeTriggers = true) =>
        Rays(origin, direction, maxDistance, layerMask, includeTriggers).ToArray();

    /// <summary>Every hit along a ray into <paramref name="results"/>, nearest first, without allocating; returns how many were written.</summary>
    public static int RaycastAll(Vector3 origin, Vector3 direction, Span<CastHit> results, float maxDistance = float.PositiveInfinity, int layerMask = DefaultCastLayers, bool includeTriggers = true) =>
        Copy(Rays(origin, direction, maxDistance, layerMask, includeTriggers), results);

    /// <summary>Whether anything lies on the line from <paramref name="start"/> to <paramref name="end"/>.</summary>
    public static bool Linecast(Vector3 start, Vector3 end, out CastHit hit, int layerMask = DefaultCastLayers, bool includeTriggers = true)
    {
        var way = end - start;
        var length = way.Length();
        hit = default;
        return length > 1e-9f && Raycast(start, way / length, out hit, length, layerMask, includeTriggers);
    }

    public static bool Linecast(Vector3 start, Vector3 end, int layerMask = DefaultCastLayers, bool includeTriggers = true) =>
        Linecast(start, end, out _, layerMask, includeTriggers);

    /// <summary>The nearest hit of a sphere swept along a ray; colliders it starts in are not hit.</summary>
    public static bool SphereCast(Vector3 origin, float radius, Vector3 direction, out CastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = DefaultCastLayers, bool includeTriggers = true)
    {
        hit = default;
        var found = false;
        foreach (var h in Sweeps(origin, radius, direction, maxDistance, layerMask, includeTriggers))
        {
            if (h.Distance > 0 && (!found || h.Distance < hit.Distance))
            {
                hit = h;
                found = true;
            }
        }

        return found;
    }

    /// <summary>Every hit of a sphere swept along a ray, nearest first; those it starts in have distance 0.</summary>
    public static CastHit[] SphereCastAll(Vector3 origin, float radius, Vector3 direction, float maxDistance = float.PositiveInfinity, int layerMask = DefaultCastLayers, bool includeTriggers = true) =>
        Sweeps(origin, radius, direction, maxDistance, layerMask, includeTriggers).ToArray();

    public static int SphereCastAll(Vector3 origin, float radius, Vector3 direction, Span<CastHit> results, float maxDistance = float.PositiveInfinity, int layerMask = DefaultCastLayers, bool includeTriggers = true) =>
        Copy(Sweeps(origin, radius, direction, maxDistance, layerMask, includeTriggers), results);

    /// <summary>Every collider that touches the ball, in the order they were made.</summary>
    public static Collider[] OverlapSphere(Vector3 center, float radius, int layerMask = AllLayers, bool includeTriggers = true) =>
        Overlaps(center, radius, layerMask, includeTriggers).ToArray();

    public static int OverlapSphere(Vector3 center, float radius, Span<Collider> results, int layerMask = AllLayers, bool includeTriggers = true) =>
        Copy(Overlaps(center, radius, layerMask, includeTriggers), results);

    internal static bool Collide(int a, int b) => (CollisionMatrix[a & 31] & (1u << (b & 31))) != 0;

    private static PhysicsWorld? World => PhysicsWorld.Find(Runtime.Current);

    private static ReadOnlySpan<CastHit> Rays(Vector3 origin, Vector3 direction, float maxDistance, int layerMask, bool includeTriggers) =>
        World is { } world ? world.RaycastAll(origin, direction, maxDistance, layerMask, includeTriggers) : default;

    private static ReadOnlySpan<CastHit> Sweeps(Vector3 origin, float radius, Vector3 direction, float maxDistance, int layerMask, bool includeTriggers) =>
        World is { } world ? world.SphereCastAll(origin, radius, direction, maxDistance, layerMask, includeTriggers) : default;

    private static ReadOnlySpan<Collider> Overlaps(Vector3 center, float radius, int layerMask, bool includeTriggers) =>
        World is { } world ? world.OverlapSphere(center, radius, layerMask, includeTriggers) : default;

    private static int Copy<T>(ReadOnlySpan<T> from, Span<T> to)
    {
        var n = Math.Min(from.Length, to.Length);
        from[..n].CopyTo(to);
        return n;
    }

    private static void CheckLayer(int layer)
    {
        if ((uint)layer > 31)
        {
            throw new ArgumentOutOfRangeException(nameof(layer), layer, "Layers run from 0 to 31.");
        }
    }

    private static void Reset()
    {
        Gravity = new Vector3(0, -9.81f, 0);
        Array.Fill(CollisionMatrix, ~0u);
    }
}
