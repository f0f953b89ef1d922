/*
 * Fits a flyer's wings and legs to the ground contacts. Flying sends the wings through Wing and
 * the legs through FlyerLeg; both turn the bones by stored angles and return the length error,
 * joint angle and tilts, with wings in slots 1 and 2 and legs in 3 and 4. Afterwards it stores how
 * far the second joint's bend moved each limb's end, as a correction for the next call.
 */
using System.Numerics;
using RiVado.Engine.Scenes;

namespace RiVado.Gameplay.Creatures;

public abstract partial class Creature
{
    /// <summary>The flyer's solver: two wings and two legs with four toes, toe 2 the reference.</summary>
    public void Flying(Transform RLeg1, Transform RLeg2, Transform RLeg3, Transform LLeg1, Transform LLeg2, Transform LLeg3, Transform RArm1, Transform RArm2, Transform RArm3, Transform LArm1, Transform LArm2, Transform LArm3)
    {
        // The middle term comes to FR_Add. With FR1 = 10 and FR_Add = 5 the first joint turns (10,
        // 5, 10) and the second -29 about Z. The left wing flips the signs except on that middle
        // term.
        Wing(RArm1, RArm2, RArm3, FR_HIT, FR_Norm, new(FR1, FR1 - (FR1 - FR_Add), FR1), new(0, 0, (-2.4f * FR1) - FR_Add), FR2, FR3, out alt1, out a1, out b1, out c1);
        Wing(LArm1, LArm2, LArm3, FL_HIT, FL_Norm, new(-FL1, FL1 - (FL1 - FL_Add), -FL1), new(0, 0, (2.4f * FL1) + FL_Add), FL2, FL3, out alt2, out a2, out b2, out c2);
        FlyerLeg(RLeg1, RLeg2, RLeg3, BR_HIT, BR_Norm, BR1, BR2, BR3, BR_Add, out alt3, out a3, out b3, out c3);
        FlyerLeg(LLeg1, LLeg2, LLeg3, BL_HIT, BL_Norm, BL1, BL2, BL3, BL_Add, out alt4, out a4, out b4, out c4);
        // In the air or levitating, the corrections stay at their last values.
        if (isConstrained || isDead || !isOnGround || isOnLevitation)
        {
            return;
        }

        // The child indices, 1 for wings and 2 for legs, must match the tip and toe used in Wing
        // and FlyerLeg, or the difference from a1 to a4 compares different bones.
        FR_Add = AngleBetween(RArm1.Position - RArm2.Position, RArm1.Position - RArm3.GetChild(1).Position) - a1;
        FL_Add = AngleBetween(LArm1.Position - LArm2.Position, LArm1.Position - LArm3.GetChild(1).Position) - a2;
        BR_Add = AngleBetween(RLeg1.Position - RLeg2.Position, RLeg1.Position - RLeg3.GetChild(2).Position) - a3;
        BL_Add = AngleBetween(LLeg1.Position - LLeg2.Position, LLeg1.Position - LLeg3.GetChild(2).Position) - a4;
    }

    private void Wing(Transform j1, Transform j2, Transform j3, Vector3 p, Vector3 n, Vector3 firstTurn, Vector3 secondTurn, float x2, float x3, out float alt, out float a, out float b, out float c)
    {
        var tip = j3.GetChild(1);
        var p0 = tip.Position;
        Turn(j1, firstTurn.X, firstTurn.Y, firstTurn.Z);
        a = AngleBetween(j1.Position - j2.Position, j1.Position - tip.Position);
        Turn(j2, secondTurn.X, secondTurn.Y, secondTurn.Z);
        b = AngleBetween(n, j3.Right) - 90;
        c = AngleBetween(-n, j3.Up) - 90;
        Turn(j3, x3, x2, 0);
        var h = p0.Y - (p0.Y - j1.Position.Y) - (p0.Y - p.Y);
        var anchor = new Vector3(p0.X, h, p0.Z);
        var reference = MathF.Abs(p0.Y - h);
        // No length is added here, because the base is the wing tip itself. With the old tip at 0,
        // the shoulder at 4 and a contact at 1, the anchor is at 5. If the tip is still at 0,
        // wanted is 2, and alt is (5 - 3) * 100 / 5 = 40.
        var wanted = p + (p - tip.Position);
        alt = KneeTarget(reference, wanted, anchor);
    }

    private void FlyerLeg(Transform j1, Transform j2, Transform j3, Vector3 p, Vector3 n, float x1, float x2, float x3, float xAdd, out float alt, out float a, out float b, out float c)
    {
        var toe = j3.GetChild(2);
        var f0 = j3.Position;
        var t0 = toe.Position;
        var u0 = BodyUp;
        var m = SideFactor(t0, j1.Position);
        Turn(j1, 0, -xAdd, 0);
        a = AngleBetween(j1.Position - j2.Position, j1.Position - toe.Position);
        Turn(j2, 0, -2 * x1, 0);
        // Each tilt is read before the turn that follows it: c before x3 turns the foot, b after
        // that but before x2 turns the toes.
        c = AngleBetween(n, toe.Up) - 90;
        Turn(j3, 0, x1 - (m * xAdd), x3);
        b = AngleBetween(n, toe.Right) - 90;
        // Turns up to four toes, fewer if the foot has fewer children, though the reference toe
        // above needs at least three.
        for (var i = 0; i < 4 && i < j3.ChildCount; i++)
        {
            Turn(j3.GetChild(i), 0, -x2, 0);
        }

        // Only two thirds of the foot-to-toe distance is used as foot height: 3 units give 2.
        var length = Vector3.Distance(f0, t0) / 1.5f;
        var bas = f0 - (u0 * length);
        var d = Vector3.Distance(bas, j1.Position);
        var anchor = bas + (BodyUp * d);
        var reference = Vector3.Distance(bas, anchor);
        var wanted = p + (p - toe.Position) + (BodyUp * length);
        alt = KneeTarget(reference, wanted, anchor);
    }
}
