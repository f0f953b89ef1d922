using System.Numerics;
using RiVado.Engine.Physics;

namespace RiVado.Gameplay.Creatures;

public abstract partial class Creature
{
    /// <summary>Extra gravity in the air: rising is braked less than falling is pulled.</summary>
    public void ApplyGravity(float multiplier)
    {
        var k = body.Velocity.Y > 0 ? -20f : -50f;
        body.AddForce(Vector3.UnitY * size * (body.LinearDamping * k) * multiplier, ForceMode.Acceleration);
    }

    /// <summary>Pushes the body down a too-steep slope and holds it at the sensed height.</summary>
    public void ApplyYPos()
    {
        if (isOnGround && (MathF.Abs(normal.X) > main.MaxSlope || MathF.Abs(normal.Z) > main.MaxSlope))
        {
            body.AddForce(new Vector3(normal.X * 64f, normal.Y * -64f, normal.Z * 64f), ForceMode.Acceleration);
            behaviorCount = 0;
        }

        var d = Math.Clamp(posY - body.Position.Y, -size, size);
        body.AddForce(Vector3.UnitY * d, ForceMode.VelocityChange);
    }

    /// <summary>Turns the body toward its alignment target and drives it along <paramref name="dir"/>.</summary>
    public void Move(Vector3 dir, float force, bool jump)
    {
        var attacking = canAttack && anm.GetBool("Attack");
        var f = Math.Clamp(attacking ? 2f * ang_T : ang_T, 0f, 1f);
        body.Rotation = Quaternion.Normalize(Quaternion.Lerp(body.Rotation, normAng, f));
        if (attacking)
        {
            force *= 1.5f;
        }

        if (IsZero(dir))
        {
            return;
        }

        float scaled;
        if (canSwim || isOnGround)
        {
            scaled = force * body.LinearDamping / 4f;
        }
        else if (isInWater || isOnWater)
        {
            scaled = force * 0.125f;
        }
        else if (canFly || onJump)
        {
            scaled = force * body.LinearDamping / 4f;
        }
        else
        {
            scaled = force * 0.125f;
        }

        body.AddForce(dir * scaled * speed, jump ? ForceMode.VelocityChange : ForceMode.Acceleration);
    }
}
