using System.Numerics;
using RiVado.Engine.Mathematics;
using RiVado.Engine.Physics;
using RiVado.Engine.Scenes;

namespace RiVado.Gameplay.Game.World;

/// <summary>
/// The follow-camera rig under the third-person camera: it holds the tracking target, does the orbit
/// turn, the critically damped smoothing and the sweeps along the line of sight, and never leaves the
/// view inside the scenery.
/// </summary>
public sealed class FollowCameraRig : Component
{
    /// <summary>Metres kept between the view's sphere and the scenery it is brought in front of.</summary>
    public const float Clearance = 0.1f;

    private readonly CastHit[] hits = new CastHit[64];
    private readonly Collider[] touching = new Collider[16];

    /// <summary>What the rig follows; set with the camera's target.</summary>
    public Transform? trackingTarget;

    /// <summary>The orbit turn: pitch (positive looks down) about x, then yaw about y.</summary>
    public static Quaternion Orbit(float pitch, float yaw) => Angles.FromEuler(pitch, yaw, 0);

    /// <summary>
    /// Moves <paramref name="current"/> toward <paramref name="target"/> like a critically damped spring
    /// that settles in about <paramref name="smoothTime"/> seconds, without overshooting it.
    /// </summary>
    public static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float deltaTime)
    {
        if (deltaTime <= 0)
        {
            return current;
        }

        smoothTime = Math.Max(0.0001f, smoothTime);
        var omega = 2f / smoothTime;
        var x = omega * deltaTime;
        var decay = 1f / (1f + x + (0.48f * x * x) + (0.235f * x * x * x));
        var change = current - target;
        var temp = (velocity + (omega * change)) * deltaTime;
        velocity = (velocity - (omega * temp)) * decay;
        var output = target + ((change + temp) * decay);
        if (Vector3.Dot(target - current, output - target) > 0)
        {
            output = target;
            velocity = Vector3.Zero;
        }

        return output;
    }

    /// <summary>
    /// The nearest distance at which a sphere swept from <paramref name="from"/> to <paramref name="to"/>
    /// meets a collider of <paramref name="layers"/> that does not carry <paramref name="ignoreTag"/>.
    /// Colliders the sphere starts in are passed over: they lie at the pivot, not on the way out.
    /// </summary>
    public bool Sweep(Vector3 from, Vector3 to, float radius, int layers, string ignoreTag, out float distance)
    {
        distance = 0;
        var way = to - from;
        var length = way.Length();
        if (length <= 1e-5f)
        {
            return false;
        }

        var count = Physics.SphereCastAll(from, radius, way / length, hits, length, layers);
        var found = false;
        for (var i = 0; i < count; i++)
        {
            var hit = hits[i];
            if (hit.Distance > 0 && hit.Distance < length && !Ignored(hit.Collider, ignoreTag) && (!found || hit.Distance < distance))
            {
                distance = hit.Distance;
                found = true;
            }
        }

        return found;
    }

    /// <summary>Whether a sphere at <paramref name="point"/> sits in a collider of <paramref name="layers"/> not tagged <paramref name="ignoreTag"/>.</summary>
    public bool IsInside(Vector3 point, float radius, int layers, string ignoreTag)
    {
        var count = Physics.OverlapSphere(point, radius, touching, layers);
        for (var i = 0; i < count; i++)
        {
            if (!Ignored(touching[i], ignoreTag))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// When the view's sphere has come to sit inside the scenery (smoothing carries it through a trunk or
    /// a hillside for a moment), puts it at once in front of the first obstacle seen from <paramref name="pivot"/>.
    /// Returns whether it moved.
    /// </summary>
    public bool KeepOutOfScenery(Vector3 pivot, float radius, int layers, string ignoreTag)
    {
        var position = Transform.Position;
        if (!IsInside(position, radius, layers, ignoreTag))
        {
            return false;
        }

        // A sweep can slip past what the sphere stands in (a ray along a cell line of the terrain); then feel the way out.
        if (!Sweep(pivot, position, radius, layers, ignoreTag, out var distance))
        {
            distance = ClearStretch(pivot, position, radius, layers, ignoreTag);
        }

        Transform.Position = pivot + (Vector3.Normalize(position - pivot) * Math.Max(0, distance - Clearance));
        return true;
    }

    /// <summary>How far a sphere goes from <paramref name="from"/> toward <paramref name="to"/> before it first sits in the scenery, found by steps of its radius and then halving.</summary>
    private float ClearStretch(Vector3 from, Vector3 to, float radius, int layers, string ignoreTag)
    {
        var length = Vector3.Distance(from, to);
        var way = (to - from) / Math.Max(length, 1e-5f);
        var step = Math.Max(radius, 0.05f);
        float clear = 0, blocked = length;
        for (var s = step; s < length; s += step)
        {
            if (IsInside(from + (way * s), radius, layers, ignoreTag))
            {
                blocked = s;
                break;
            }

            clear = s;
        }

        for (var i = 0; i < 8; i++)
        {
            var middle = (clear + blocked) * 0.5f;
            if (IsInside(from + (way * middle), radius, layers, ignoreTag))
            {
                blocked = middle;
            }
            else
            {
                clear = middle;
            }
        }

        return clear;
    }

    private static bool Ignored(Collider collider, string ignoreTag) => !string.IsNullOrEmpty(ignoreTag) && collider.Tag == ignoreTag;
}
