/*
 * Fits four limbs to their ground contacts, arms first and then legs. Convex works out the turns
 * for each limb from the stored angles, with signs and axes mirrored between sides, and ConvexLimb
 * applies them and returns the length error, hip angle and tilts. The hip corrections are then
 * renewed for the next call. Slots 1 and 2 hold the arms and 3 and 4 the legs, unlike the bipeds,
 * where 1 and 2 are the legs.
 */
using System.Numerics;
using RiVado.Engine.Scenes;

namespace RiVado.Gameplay.Creatures;

public abstract partial class Creature
{
    /// <summary>The four-legged solver for limbs with a fourth bone under the foot.</summary>
    public void Convex(Transform RLeg1, Transform RLeg2, Transform RLeg3, Transform LLeg1, Transform LLeg2, Transform LLeg3, Transform RArm1, Transform RArm2, Transform RArm3, Transform LArm1, Transform LArm2, Transform LArm3)
    {
        ConvexLimb(RArm1, RArm2, RArm3, FR_HIT, FR_Norm, true, false, new(-FR_Add, 0, 0), new(0, FR1 - FR_Add, 0), new(-FR3 / 2, -FR2 / 2, 0), out alt1, out a1, out b1, out c1);
        // The left arm passes FL2 on X and FL3 on Y, the reverse of the other limbs, and is the
        // one with swapTilt set. Change the two together.
        ConvexLimb(LArm1, LArm2, LArm3, FL_HIT, FL_Norm, true, true, new(-FL_Add, 0, 0), new(FL_Add - FL1, 0, 0), new(-FL2 / 2, -FL3 / 2, 0), out alt2, out a2, out b2, out c2);
        // With BR1 = 10 and BR_Add = 4 the hip turns -24 and the knee 16; the left leg uses the
        // opposite signs about X.
        ConvexLimb(RLeg1, RLeg2, RLeg3, BR_HIT, BR_Norm, false, false, new(0, -((2 * BR1) + BR_Add), 0), new(0, (2 * BR1) - BR_Add, 0), new(-BR3 / 2, -BR2 / 2, 0), out alt3, out a3, out b3, out c3);
        ConvexLimb(LLeg1, LLeg2, LLeg3, BL_HIT, BL_Norm, false, false, new((2 * BL1) + BL_Add, 0, 0), new(BL_Add - (2 * BL1), 0, 0), new(-BL3 / 2, -BL2 / 2, 0), out alt4, out a4, out b4, out c4);
        if (isConstrained || isDead || !isOnGround || isInWater)
        {
            return;
        }

        // Arms are measured to the toe and legs to the third joint, matching how ConvexLimb
        // measures a; a different end point would add a false correction.
        FR_Add = AngleBetween(RArm1.Position - RArm2.Position, RArm1.Position - ConvexToe(RArm3).Position) - a1;
        FL_Add = AngleBetween(LArm1.Position - LArm2.Position, LArm1.Position - ConvexToe(LArm3).Position) - a2;
        BR_Add = AngleBetween(RLeg1.Position - RLeg2.Position, RLeg1.Position - RLeg3.Position) - a3;
        BL_Add = AngleBetween(LLeg1.Position - LLeg2.Position, LLeg1.Position - LLeg3.Position) - a4;
    }

    private static Transform ConvexToe(Transform j3) => j3.GetChild(0).GetChild(0);

    private void ConvexLimb(Transform j1, Transform j2, Transform j3, Vector3 p, Vector3 n, bool front, bool swapTilt, Vector3 firstTurn, Vector3 secondTurn, Vector3 footTurn, out float alt, out float a, out float b, out float c)
    {
        var j4 = j3.GetChild(0);
        var toe = j4.GetChild(0);
        var f0 = j3.Position;
        var length = front ? Vector3.Distance(j3.Position, j4.Position) : Vector3.Distance(j3.Position, toe.Position);
        var u0 = BodyUp;
        Turn(j1, firstTurn.X, firstTurn.Y, firstTurn.Z);
        a = AngleBetween(j1.Position - j2.Position, j1.Position - (front ? toe.Position : j3.Position));
        Turn(j2, secondTurn.X, secondTurn.Y, secondTurn.Z);
        if (swapTilt)
        {
            b = AngleBetween(-n, j4.Up) - 90;
            c = AngleBetween(n, j4.Right) - 90;
        }
        else
        {
            b = AngleBetween(n, j4.Right) - 90;
            c = AngleBetween(-n, j4.Up) - 90;
        }

        // Both joints take the same half turn, so together they make the full angle: FR3 = 10
        // gives -5 on each.
        Turn(j3, footTurn.X, footTurn.Y, footTurn.Z);
        Turn(j4, footTurn.X, footTurn.Y, footTurn.Z);
        var bas = f0 - (u0 * length);
        // Reduces to hip height plus contact height minus base height. With base 0, hip 4 and
        // contact 0.5 the anchor sits at 4.5, so a raised contact also lengthens the reference.
        var h = bas.Y - (bas.Y - j1.Position.Y) - (bas.Y - p.Y);
        var anchor = new Vector3(bas.X, h, bas.Z);
        var reference = MathF.Abs(bas.Y - h);
        var end = front ? toe.Position : j3.Position;
        var wanted = p + (p - end) + (BodyUp * length);
        alt = KneeTarget(reference, wanted, anchor);
    }
}
