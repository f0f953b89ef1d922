using System.Numerics;
using RiVado.Gameplay.Creatures;

namespace RiVado.Gameplay.Species;

/// <summary>The flyers' medium forces and the work of their takeoff, flight, hover and fall states.</summary>
internal static class Flyers
{
    private const float Takeoff = 50;

    private const float HoverMove = 100;

    /// <summary>The flyers' additions: the state machine hears of the ground, and a living flyer in the air feels no extra gravity.</summary>
    public static readonly StepHooks Hooks = new()
    {
        BeforeControl = c => c.anm.SetBool("OnGround", c.isOnGround),
        ClearFlags = c =>
        {
            c.isOnLevitation = false;
            c.onJump = false;
        },
        Medium = Medium,
        AfterPose = c => c.anm.SetBool("OnGround", c.isOnGround),
    };

    private static void Medium(Creature c)
    {
        var alive = c.health > 0;
        if (c.isInWater && alive)
        {
            Damp(c, 1, 4);
            c.ApplyYPos();
            c.anm.SetInteger("Move", 1);
        }
        else if (c.isOnGround)
        {
            c.pitch += (0 - c.pitch) * 0.1f;
            c.roll += (0 - c.roll) * 0.1f;
            Damp(c, 4, 4);
            c.ApplyYPos();
        }
        else if (alive)
        {
            Damp(c, 1, 1);
        }
        else if (c.isInWater)
        {
            Damp(c, 4, 4);
            c.ApplyYPos();
        }
        else
        {
            Damp(c, 1, 1);
            c.ApplyGravity(1);
        }
    }

    private static void Damp(Creature c, float linear, float angular)
    {
        c.body.LinearDamping = linear;
        c.body.AngularDamping = angular;
    }

    private static float Rate(Creature c) => Math.Clamp(c.ang_T, 0f, 1f);

    private static float Pitch(Creature c) => c.anm.GetFloat("Pitch");

    public static void Levitates(Creature c, float t) => c.isOnLevitation = true;

    /// <summary>From the second half of the takeoff the body lifts.</summary>
    public static void TakeOff(Creature c, float t)
    {
        if (t > 0.5f)
        {
            c.Move(Vector3.UnitY, Takeoff, false);
            c.isOnLevitation = true;
            c.onJump = true;
        }
    }

    /// <summary>Banks without limit, pitches toward 90 × "Pitch" and pushes along the root's left: harder the steeper it climbs or dives.</summary>
    public static Action<Creature, float> Flight(float gain, float thrust) => (c, t) =>
    {
        var r = Rate(c);
        var p = Pitch(c);
        c.roll += ((-10 * c.spineX) - c.roll) * r;
        var target = 90 * Math.Clamp(p, -0.75f, 1f);
        c.pitch += r * (target - c.pitch);
        var root = ((IFlyer)c).Root ?? c.Transform;
        c.Move(-root.Right, MathF.Abs(gain * p) + thrust, false);
        c.isOnLevitation = true;
    };

    /// <summary>Levels out, rises or sinks by "Pitch" and slides by "Move".</summary>
    public static void Hover(Creature c, float t) => Hovering(c, false);

    /// <summary>The hover of an attack, which started on the ground lifts off as well.</summary>
    public static void HoverAttack(Creature c, float t) => Hovering(c, true);

    private static void Hovering(Creature c, bool attack)
    {
        var r = Rate(c);
        c.pitch += (0 - c.pitch) * r;
        c.roll += (0 - c.roll) * r;
        c.Move(Vector3.UnitY, -100 * Pitch(c), false);
        if (attack && c.isOnGround)
        {
            c.Move(Vector3.UnitY, Takeoff, false);
        }

        HoverSlide(c);
        c.isOnLevitation = true;
    }

    private static void HoverSlide(Creature c)
    {
        var f = c.Transform.Forward;
        var right = c.Transform.Right;
        Vector3? dir = c.anm.GetInteger("Move") switch
        {
            1 or 2 or 3 => f,
            -1 => -f,
            -10 => right,
            10 => -right,
            _ => null,
        };
        if (dir is { } d)
        {
            c.Move(d, HoverMove, false);
        }
    }

    /// <summary>Falling: afloat it counts as grounded; in the first tenth it cries on every step.</summary>
    public static void Fall(Creature c, float t)
    {
        c.isOnLevitation = true;
        if (c.isInWater)
        {
            c.anm.SetBool("OnGround", true);
        }

        if (t < 0.1f)
        {
            c.source[0].PlayOneShot(((IFlyer)c).FallCry, 0.5f);
        }
    }
}
