/*
 * Places the four limbs of a body on the contact points and normals that GetGroundPos stores just
 * before it calls Quad. Each limb is first turned by the joint values eased on earlier steps, then
 * measured. RotateBone later eases the joint values toward those measurements, so a foot closes on
 * the ground over several steps rather than at once. The _Add fields carry each upper joint's
 * remaining angle into the next call.
 */
using System.Numerics;
using RiVado.Engine.Scenes;

namespace RiVado.Gameplay.Creatures;

public abstract partial class Creature
{
    /// <summary>Bends each limb of a four-legged body so that its foot meets the sensed ground.</summary>
    public void Quad(Transform RLeg1, Transform RLeg2, Transform RLeg3, Transform LLeg1, Transform LLeg2, Transform LLeg3, Transform RArm1, float FeetOffset, Transform RArm2, Transform RArm3, Transform LArm1, Transform LArm2, Transform LArm3)
    {
        // With FR1 = -20 and FR_Add = 5, the upper joint turns by 5 and the middle one by -45. The
        // hind limbs take the opposite signs, -5 and 45.
        QuadLimb(RArm1, RArm2, RArm3, FR_HIT, FR_Norm, FeetOffset, new(0, FR1 + FR_Add - FR1, 0), new(0, (2 * FR1) - FR_Add, 0), 100, 90, FR2, FR3, out alt1, out a1, out b1, out c1);
        QuadLimb(LArm1, LArm2, LArm3, FL_HIT, FL_Norm, FeetOffset, new(FL1 + FL_Add - FL1, 0, 0), new((2 * FL1) - FL_Add, 0, 0), 90, 100, FL2, FL3, out alt2, out a2, out b2, out c2);
        QuadLimb(RLeg1, RLeg2, RLeg3, BR_HIT, BR_Norm, FeetOffset, new(0, BR1 - (BR1 + BR_Add), 0), new(0, BR_Add - (2 * BR1), 0), 90, 90, BR2, BR3, out alt3, out a3, out b3, out c3);
        QuadLimb(LLeg1, LLeg2, LLeg3, BL_HIT, BL_Norm, FeetOffset, new(0, BL1 - (BL1 + BL_Add), 0), new(0, BL_Add - (2 * BL1), 0), 90, 90, BL2, BL3, out alt4, out a4, out b4, out c4);
        // In these states RotateBone relaxes the _Add values toward zero, so writing them here
        // would work against it.
        if (isConstrained || isDead || !isOnGround)
        {
            return;
        }

        // a1 was taken before the middle joint turned; the difference is how far that turn swung
        // the foot as seen from the upper joint.
        FR_Add = AngleBetween(RArm1.Position - RArm2.Position, RArm1.Position - RArm3.Position) - a1;
        FL_Add = AngleBetween(LArm1.Position - LArm2.Position, LArm1.Position - LArm3.Position) - a2;
        BR_Add = AngleBetween(RLeg1.Position - RLeg2.Position, RLeg1.Position - RLeg3.Position) - a3;
        BL_Add = AngleBetween(LLeg1.Position - LLeg2.Position, LLeg1.Position - LLeg3.Position) - a4;
    }

    private void QuadLimb(Transform j1, Transform j2, Transform j3, Vector3 p, Vector3 n, float feetOffset, Vector3 firstTurn, Vector3 secondTurn, float bOffset, float cOffset, float x2, float x3, out float alt, out float a, out float b, out float c)
    {
        var toe = j3.GetChild(0).GetChild(0);
        // Foot, toe and up direction are read before any joint turns, because each turn moves the
        // joints below it.
        var f0 = j3.Position;
        var t0 = toe.Position;
        var u0 = BodyUp;
        Turn(j1, firstTurn.X, firstTurn.Y, firstTurn.Z);
        a = AngleBetween(j1.Position - j2.Position, j1.Position - j3.Position);
        Turn(j2, secondTurn.X, secondTurn.Y, secondTurn.Z);
        b = AngleBetween(n, j3.Right) - bOffset;
        c = AngleBetween(-n, j3.Up) - cOffset;
        Turn(j3, x3, x2, 0);
        var length = Vector3.Distance(f0, t0) + feetOffset;
        var bas = f0 - (u0 * length);
        var h = bas.Y - (bas.Y - j1.Position.Y) - (bas.Y - p.Y);
        var anchor = new Vector3(bas.X, h, bas.Z);
        var reference = MathF.Abs(bas.Y - h);
        // A foot joint exactly one length above p along BodyUp gives p itself; any other offset is
        // mirrored to the far side of p.
        var wanted = p + (p - j3.Position) + (BodyUp * length);
        alt = KneeTarget(reference, wanted, anchor);
    }
}
