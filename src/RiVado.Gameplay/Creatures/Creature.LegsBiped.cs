/*
 * Bends a two-legged creature's legs to fit the ground contact under each foot. SmBiped and
 * LgBiped pass both legs to BipedLeg, which turns the bones by the stored angles and measures new
 * values: alt for leg length, a for the hip angle, b and c for toe and foot tilt. The callers then
 * compare the bent hip angle with a and store the difference in BR_Add and BL_Add, which the next
 * call uses. Here slots 1 and 2 (alt1, a1 and so on) hold the right and left leg.
 */
using System.Numerics;
using RiVado.Engine.Scenes;

namespace RiVado.Gameplay.Creatures;

public abstract partial class Creature
{
    /// <summary>The small biped's legs: a foot with one toe under each shin.</summary>
    public void SmBiped(Transform RLeg1, Transform RLeg2, Transform RLeg3, Transform LLeg1, Transform LLeg2, Transform LLeg3)
    {
        BipedLeg(RLeg1, RLeg2, RLeg3, BR_HIT, BR_Norm, false, true, ref BR1, ref BR2, ref BR3, ref BR_Add, out alt1, out a1, out b1, out c1);
        BipedLeg(LLeg1, LLeg2, LLeg3, BL_HIT, BL_Norm, false, false, ref BL1, ref BL2, ref BL3, ref BL_Add, out alt2, out a2, out b2, out c2);
        // While constrained, dead or off the ground, the last hip corrections are kept. LgBiped
        // has no isConstrained test.
        if (isConstrained || isDead || !isOnGround)
        {
            return;
        }

        // Bending the knee swings the shin's end as seen from the hip. An angle of 35 against a1 =
        // 30 stores 5, which the next call turns back at the hip.
        BR_Add = AngleBetween(RLeg1.Position - RLeg2.Position, RLeg1.Position - RLeg3.Position) - a1;
        BL_Add = AngleBetween(LLeg1.Position - LLeg2.Position, LLeg1.Position - LLeg3.Position) - a2;
    }

    /// <summary>The large biped's legs: a foot with three toes under each shin, toe 1 the reference.</summary>
    public void LgBiped(Transform RLeg1, Transform RLeg2, Transform RLeg3, Transform LLeg1, Transform LLeg2, Transform LLeg3)
    {
        BipedLeg(RLeg1, RLeg2, RLeg3, BR_HIT, BR_Norm, true, true, ref BR1, ref BR2, ref BR3, ref BR_Add, out alt1, out a1, out b1, out c1);
        BipedLeg(LLeg1, LLeg2, LLeg3, BL_HIT, BL_Norm, true, false, ref BL1, ref BL2, ref BL3, ref BL_Add, out alt2, out a2, out b2, out c2);
        if (isDead || !isOnGround)
        {
            return;
        }

        BR_Add = AngleBetween(RLeg1.Position - RLeg2.Position, RLeg1.Position - RLeg3.Position) - a1;
        BL_Add = AngleBetween(LLeg1.Position - LLeg2.Position, LLeg1.Position - LLeg3.Position) - a2;
    }

    private void BipedLeg(Transform j1, Transform j2, Transform j3, Vector3 p, Vector3 n, bool large, bool right, ref float x1, ref float x2, ref float x3, ref float xAdd, out float alt, out float a, out float b, out float c)
    {
        var foot = j3.GetChild(0);
        var toe = large ? foot.GetChild(1) : foot.GetChild(0);
        var f0 = foot.Position;
        var t0 = toe.Position;
        var u0 = BodyUp;
        // The side factor, foot position, toe position and up axis are taken before any bone
        // turns, so they describe the incoming pose.
        var m = SideFactor(f0, j1.Position);
        if (large || right)
        {
            // This comes to -xAdd: with x1 = 20 and xAdd = 5 the hip turns -5.
            Turn(j1, 0, x1 - (x1 + xAdd), 0);
        }
        else
        {
            Turn(j1, x1 - (x1 + xAdd), 0, 0);
        }

        // Has to be read before the knee turns, since the callers subtract it from the angle after
        // the bend.
        a = AngleBetween(j1.Position - j2.Position, j1.Position - j3.Position);
        if (large || right)
        {
            // The knee folds by twice x1 and the next joint gives x1 back, adjusted by the side
            // factor. The small biped's left leg does the same about X, not Y.
            Turn(j2, 0, -2 * x1, 0);
            Turn(j3, 0, right ? x1 - (m * xAdd) : x1 + (m * xAdd), 0);
        }
        else
        {
            Turn(j2, -2 * x1, 0, 0);
            Turn(j3, x1 + (m * xAdd), 0, 0);
        }

        if (large)
        {
            // Subtracting 90 makes the tilt 0 when the toe's axis lies in the ground plane. It is
            // read before the foot and toes turn.
            b = right ? AngleBetween(-n, toe.Right) - 90 : AngleBetween(-n, toe.Up) - 90;
        }
        else
        {
            b = right ? AngleBetween(-n, toe.Right) - 90 : AngleBetween(n, toe.Up) - 90;
        }

        c = AngleBetween(-n, foot.Up) - 90;
        Turn(foot, x3, 0, 0);
        if (large)
        {
            for (var i = 0; i < 3 && i < foot.ChildCount; i++)
            {
                var t = foot.GetChild(i);
                if (right)
                {
                    Turn(t, 0, -x2, 0);
                }
                else if (i == 1)
                {
                    // The left leg's middle toe turns about X while its neighbours turn about Y.
                    Turn(t, x2, 0, 0);
                }
                else
                {
                    Turn(t, 0, x2, 0);
                }
            }
        }
        else if (right)
        {
            Turn(toe, 0, -x2, 0);
        }
        else
        {
            Turn(toe, 0, 0, x2);
        }

        var length = Vector3.Distance(f0, t0);
        var bas = f0 - (u0 * length);
        var d = Vector3.Distance(bas, j1.Position);
        var anchor = bas + (BodyUp * d);
        var reference = Vector3.Distance(bas, anchor);
        var end = large ? foot.Position : toe.Position;
        // The contact's offset counts twice. With the old base at height 0, hip at 4, foot at 1
        // and length 1, a contact at 0.5 gives a wanted height of 0.5 - 0.5 + 1 = 1. The distance
        // to the anchor is 3, so alt is (4 - 3) * 100 / 4 = 25.
        var wanted = p + (p - end) + (BodyUp * length);
        alt = KneeTarget(reference, wanted, anchor);
    }
}
