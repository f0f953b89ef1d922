using System.Numerics;
using RiVado.Engine.Physics;
using RiVado.Gameplay.Creatures;

namespace RiVado.Gameplay.Species;

/// <summary>The jumpers' medium forces and the work of their jump states.</summary>
internal static class Jumping
{
    /// <summary>Upward kick of a jump start, as a velocity change.</summary>
    private const float Kick = 3;

    private const float RunPush = 160;

    private const float WalkPush = 32;

    /// <summary>The jumpers' medium: grounded they refresh their facing and tell the state machine; airborne they fall.</summary>
    public static readonly StepHooks Hooks = new()
    {
        Medium = c =>
        {
            if (c.isOnWater || c.isOnGround || c.isInWater)
            {
                var damping = c.isOnGround || c.isInWater ? 4f : 1f;
                c.body.LinearDamping = damping;
                c.body.AngularDamping = damping;
                c.ApplyYPos();
                c.anm.SetBool("OnGround", true);
                var forward = c.Transform.Forward;
                ((IJumper)c).Dir = new Vector3(forward.X, 0, forward.Z);
            }
            else
            {
                c.ApplyGravity(1);
                c.anm.SetBool("OnGround", false);
            }
        },
    };

    private static Vector3 Dir(Creature c) => ((IJumper)c).Dir;

    private static int MoveValue(Creature c) => c.anm.GetInteger("Move");

    /// <summary>Marked jumping for the first 40 %, kicked upward after it; pushed along the facing by the walk or run request.</summary>
    public static void Start(Creature c, float t)
    {
        if (t > 0.4f)
        {
            c.Move(Vector3.UnitY, Kick, true);
        }

        switch (MoveValue(c))
        {
            case 2:
                c.Move(Dir(c), RunPush, false);
                break;
            case 1:
                c.Move(Dir(c), WalkPush, false);
                break;
        }

        if (t <= 0.4f)
        {
            c.onJump = true;
        }
    }

    /// <summary>The landing stops the fall; a running landing keeps pushing along the facing.</summary>
    public static Action<Creature, float> End(bool running) => (c, t) =>
    {
        if (running)
        {
            c.Move(Dir(c), RunPush, false);
        }

        c.body.Velocity = c.body.Velocity with { Y = 0 };
        c.onJump = false;
    };

    /// <summary>In the air any walk or run request pushes along half the facing.</summary>
    public static void Airborne(Creature c, float t)
    {
        if (MoveValue(c) != 0)
        {
            c.Move(Dir(c) / 2, RunPush, false);
        }
    }

    /// <summary>A bite in the air: pushed by a walk or run request, and held from falling.</summary>
    public static void Attack(Creature c, float t)
    {
        if (MoveValue(c) is 1 or 2)
        {
            c.Move(Dir(c) / 2, RunPush, false);
        }

        if (c.body.Velocity.Y < 0)
        {
            c.body.Velocity = c.body.Velocity with { Y = 0 };
        }
    }

    /// <summary>The backward walk pushes only in two parts of its stride.</summary>
    public static bool BackStride(float t) => (t > 0.25f && t < 0.45f) || (t > 0.75f && t < 0.9f);
}
