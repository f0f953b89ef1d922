using System.Numerics;
using RiVado.Engine.Mathematics;
using RiVado.Engine.Scenes;

namespace RiVado.Gameplay.Creatures;

public abstract partial class Creature
{
    /// <summary>An angle in degrees brought into (−180, 180].</summary>
    internal static float Signed(float a)
    {
        var r = Math.Clamp(a - (360f * MathF.Floor(a / 360f)), 0f, 360f);
        return r > 180f ? r - 360f : r;
    }

    /// <summary>Moves an angle toward another by at most <paramref name="step"/> degrees.</summary>
    internal static float Toward(float current, float target, float step)
    {
        var d = Signed(target - current);
        if (-step < d && d < step)
        {
            return target;
        }

        return d >= 0 ? current + step : current - step;
    }

    internal static bool IsZero(Vector3 v) => v.LengthSquared() < 1e-10f;

    internal static float Yaw(Quaternion q) => Angles.Wrap360(Angles.ToEuler(q).Y);

    /// <summary>Euler angles in degrees, each in [0, 360).</summary>
    internal static Vector3 Euler360(Quaternion q)
    {
        var e = Angles.ToEuler(q);
        return new Vector3(Angles.Wrap360(e.X), Angles.Wrap360(e.Y), Angles.Wrap360(e.Z));
    }

    /// <summary>The unsigned angle between two vectors in degrees; 0 when either is too short.</summary>
    internal static float AngleBetween(Vector3 u, Vector3 v)
    {
        var m = u.Length() * v.Length();
        if (m < 1e-15f)
        {
            return 0f;
        }

        return MathF.Acos(Math.Clamp(Vector3.Dot(u, v) / m, -1f, 1f)) * Angles.RadiansToDegrees;
    }

    /// <summary>Turns a bone about its own axes on top of its pose.</summary>
    internal static void Turn(Transform? bone, float x, float y, float z)
    {
        if (bone != null)
        {
            bone.Rotation *= Angles.FromEuler(x, y, z);
        }
    }

    private static Quaternion LookFrom(Vector3 from, Vector3 to)
    {
        var d = to - from;
        return d.LengthSquared() < 1e-12f ? Quaternion.Identity : Angles.LookRotation(Vector3.Normalize(d), Vector3.UnitY);
    }

    private System.Random Rng => Engine.Random;

    /// <summary>A whole number from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    private int Draw(int min, int max) => Rng.Next(min, max + 1);

    private float Draw(float min, float max) => min + ((float)Rng.NextDouble() * (max - min));

    private static Creature? CreatureOf(SceneObject? o) => o is { IsDestroyed: false } ? o.GetComponent<Creature>() : null;

    private static bool Exists(SceneObject? o) => o is { IsDestroyed: false };

    /// <summary>
    /// The manager's creatures in their order, read in place: the searches that walk them change the
    /// list nowhere, and a copy for each search would cost every animal the whole herd's length.
    /// </summary>
    private CreatureWalk Creatures() => new(main.creaturesList);

    /// <summary>Walks a list by index without copying it or allocating.</summary>
    private readonly struct CreatureWalk(List<SceneObject> list)
    {
        public Enumerator GetEnumerator() => new(list);

        public struct Enumerator(List<SceneObject> list)
        {
            private int index = -1;

            public readonly SceneObject Current => list[index];

            public bool MoveNext() => ++index < list.Count;
        }
    }
}
