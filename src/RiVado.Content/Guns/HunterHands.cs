using System.Numerics;
using RiVado.Engine.Rendering;
using static RiVado.Content.Guns.GunFinish;

namespace RiVado.Content.Guns;

/// <summary>
/// The hunter's hands and sleeved forearms around a gun: the right hand's fingers closed round the
/// grip, its index on the trigger and its thumb over the top; the left hand's round the fore end,
/// the fore grip or the right hand. Skin is the first sub-mesh, sleeves the second.
/// </summary>
public static class HunterHands
{
    /// <summary>Metres between the fingers' middles along what they hold.</summary>
    private const float FingerSpacing = 0.0205f;

    /// <summary>Each finger from the index to the little one: its radius and its length from the knuckle, metres.</summary>
    private static readonly (float Radius, float Length)[] Fingers = [(0.0088f, 0.088f), (0.009f, 0.096f), (0.0085f, 0.09f), (0.0075f, 0.072f)];

    /// <summary>The hands' mesh for <paramref name="gun"/>, made on first use and kept.</summary>
    public static Mesh For(GunDescription gun) => GunMeshes.Of($"Hands {gun.Name}", Parts(gun));

    /// <summary>The bare hands on <paramref name="gun"/> as a figure holds it, the left one round <paramref name="leftAt"/>; the figure's own sleeves run to their wrists.</summary>
    public static Mesh Held(GunDescription gun, Vector3 leftAt) => GunMeshes.Of($"Held hands {gun.Name} {leftAt}", Parts(gun, leftAt, sleeves: false));

    /// <summary>Where the right hand closes: around the grip, its palm on the right, the index finger's side up.</summary>
    public static Hold RightHold(GunDescription gun)
    {
        var grip = Grip(gun);
        var turn = grip.Rotation;
        var up = Vector3.Transform(Vector3.UnitY, turn);
        var centre = grip.Center + (up * ((grip.Size.Y / 2) - (1.6f * FingerSpacing) - 0.006f));
        return new Hold(centre, Vector3.Transform(Vector3.UnitX, turn), Vector3.Transform(Vector3.UnitZ, turn), up, grip.Size.X / 2, grip.Size.Z / 2, Right: true);
    }

    /// <summary>Where the left hand closes, as the gun says it is held, or round another point of its fore end.</summary>
    public static Hold LeftHold(GunDescription gun, Vector3? at = null)
    {
        ArgumentNullException.ThrowIfNull(gun);
        var r = gun.SupportRadius;
        var centre = at ?? gun.SupportHand;
        switch (gun.Support)
        {
            case SupportGrip.ForeGrip:
                return new Hold(centre, -Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY, r, r, Right: false);
            case SupportGrip.Cup:
                var right = RightHold(gun);
                const float OverFingers = 0.018f;
                return new Hold(right.Centre - (right.Up * 0.012f), -right.Side, right.Wrap, right.Up, right.A + OverFingers, right.B + OverFingers, Right: false);
            default:
                // Palm under the fore end and to the left, fingers round its right side, the index forward.
                var palm = Vector3.Normalize(new Vector3(-0.55f, -0.83f, 0));
                return new Hold(centre, palm, Vector3.Normalize(new Vector3(-palm.Y, palm.X, 0)), Vector3.UnitZ, r, r, Right: false);
        }
    }

    /// <summary>The skin's and the sleeves' parts for <paramref name="gun"/>.</summary>
    internal static List<GunPartShape> Parts(GunDescription gun, Vector3? leftAt = null, bool sleeves = true)
    {
        ArgumentNullException.ThrowIfNull(gun);
        var parts = new List<GunPartShape>();
        var right = RightHold(gun);
        var trigger = gun.Parts.FirstOrDefault(p => p.Part == "trigger");
        Hand(parts, right, trigger?.Center, Vector3.Normalize(new Vector3(0.3f, -0.3f, -1f)), sleeves);
        var left = LeftHold(gun, leftAt);
        var forearm = gun.Support switch
        {
            SupportGrip.Cup => Vector3.Normalize(new Vector3(-0.45f, -0.35f, -1f)),
            SupportGrip.ForeGrip => Vector3.Normalize(new Vector3(-0.45f, -0.6f, -0.7f)),
            _ => Vector3.Normalize(new Vector3(-0.45f, -0.75f, -0.5f)),
        };
        Hand(parts, left, null, forearm, sleeves);
        return parts;
    }

    /// <summary>How far back the right hand reaches behind the grip's top, metres along the barrel: the gun is cut behind it when aimed, never through the hand.</summary>
    public static float RightHandBack(GunDescription gun)
    {
        var parts = new List<GunPartShape>();
        Hand(parts, RightHold(gun), null, -Vector3.UnitZ, sleeves: false);
        return parts.Where(p => p.Part != "wrist").SelectMany(p => p.Path.Select(q => p.Center.Z + q.Z - q.W)).Min();
    }

    /// <summary>The wrist's middle for a hold: behind the palm, where the forearm begins.</summary>
    public static Vector3 Wrist(Hold hold) => hold.Right || hold.Up != Vector3.UnitZ
        ? hold.Centre + (hold.Side * (hold.A + 0.012f)) - (hold.Wrap * (hold.B + 0.04f)) - (hold.Up * 0.01f)
        : hold.Centre + (hold.Side * (hold.A + 0.016f)) - (hold.Wrap * 0.012f) - (hold.Up * 0.045f);

    private static GunPartShape Grip(GunDescription gun) => gun.Parts.First(p => p.Part == "grip");

    /// <summary>One hand: four fingers closing round the hold from the knuckles, the back of the hand to the wrist, the thumb, and the sleeved forearm.</summary>
    private static void Hand(List<GunPartShape> parts, Hold hold, Vector3? trigger, Vector3 forearm, bool sleeves)
    {
        var wrist = Wrist(hold);
        const float KnuckleTurn = 0.75f;
        for (var f = 0; f < Fingers.Length; f++)
        {
            var (radius, length) = Fingers[f];
            var level = (1.5f - f) * FingerSpacing;
            var knuckle = hold.Around(KnuckleTurn, level, radius * 1.35f);
            var finger = trigger is { } t && f == 0 ? TriggerFinger(hold, knuckle, t, radius) : Curl(hold, KnuckleTurn, level, radius, length);
            parts.Add(GunPartShape.Tube(hold.Right ? "right finger" : "left finger", Metal, [new(knuckle, radius * 1.12f), .. finger]));

            // The back of the hand: a bone from the wrist to each knuckle, thick enough to fill out the palm.
            var root = wrist + (hold.Up * level * 0.45f);
            parts.Add(GunPartShape.Tube("palm", Metal, [new(root, 0.016f), new(Vector3.Lerp(root, knuckle, 0.6f), 0.0145f), new(knuckle, radius * 1.3f)]));
        }

        // The thumb runs from the heel of the hand up and round the far side, pointing along the gun.
        var thumbBase = wrist + (hold.Up * 0.022f) - (hold.Side * 0.008f);
        var t1 = hold.Around(-1.3f, 1.7f * FingerSpacing, 0.013f);
        var t2 = hold.Around(-2.3f, 1.75f * FingerSpacing, 0.0115f);
        var t3 = hold.Around(-2.95f, 1.6f * FingerSpacing, 0.0105f) + (hold.Wrap * 0.012f);
        if (!hold.Right && hold.Up == Vector3.UnitZ)
        {
            // Under a fore end the thumb lies along the near side, pointing forward.
            (t1, t2, t3) = (hold.Around(-0.4f, -0.008f, 0.013f), hold.Around(-0.8f, 0.022f, 0.0115f), hold.Around(-0.95f, 0.045f, 0.0105f));
        }

        parts.Add(GunPartShape.Tube("thumb", Metal, [new(thumbBase, 0.016f), new(t1, 0.0125f), new(t2, 0.0108f), new(t3, 0.0098f)]));

        // The wrist into a cuff, then the sleeve, wider towards the elbow, out of the view.
        parts.Add(GunPartShape.Tube("wrist", Metal, [new(wrist, 0.0235f), new(wrist + (forearm * (sleeves ? 0.06f : 0.02f)), 0.025f)]));
        if (!sleeves)
        {
            return;
        }

        parts.Add(GunPartShape.Tube("cuff", Furniture, [new(wrist + (forearm * 0.05f), 0.033f), new(wrist + (forearm * 0.085f), 0.034f)]));
        parts.Add(GunPartShape.Tube("sleeve", Furniture, [new(wrist + (forearm * 0.08f), 0.031f), new(wrist + (forearm * 0.25f), 0.038f), new(wrist + (forearm * 0.5f), 0.046f)]));
    }

    /// <summary>A finger's joints and tip closing round the hold from the knuckle at <paramref name="from"/> radians, each joint just clear of the surface.</summary>
    private static Vector4[] Curl(Hold hold, float from, float level, float radius, float length)
    {
        ReadOnlySpan<float> bones = [0.44f, 0.3f, 0.26f];
        var points = new Vector4[bones.Length];
        var turn = from;
        var gap = radius + 0.0012f;
        var taper = radius;
        for (var b = 0; b < bones.Length; b++)
        {
            // Walk round the section until the chord is as long as the bone, then lift the joint so the chord clears it.
            var start = hold.Around(turn, level, gap);
            var step = 0f;
            while (step < 2.5f && Vector3.Distance(start, hold.Around(turn + step, level, gap)) < bones[b] * length)
            {
                step += 0.02f;
            }

            turn += step;
            taper *= 0.93f;
            points[b] = new Vector4(hold.Around(turn, level, gap) + (hold.Normal(turn) * (gap * ((1f / MathF.Cos(step / 2)) - 1f))), taper);
        }

        return points;
    }

    /// <summary>The trigger finger: along the side of the action to the trigger, its tip curled round the blade's face.</summary>
    private static Vector4[] TriggerFinger(Hold hold, Vector3 knuckle, Vector3 trigger, float radius)
    {
        var side = hold.Side * (radius + 0.004f);
        return
        [
            new(Vector3.Lerp(knuckle, trigger + side, 0.55f) + (hold.Side * 0.004f), radius * 0.98f),
            new(trigger + side + (hold.Wrap * 0.006f), radius * 0.9f),
            new(trigger + (hold.Wrap * 0.008f) - (hold.Side * 0.001f) - (hold.Up * 0.006f), radius * 0.82f),
        ];
    }

    /// <summary>
    /// What a hand closes round: the middle of the held section at the middle of the fingers, the
    /// side the palm lies on, the way the fingers wrap from it, the way towards the index finger, and
    /// the section's half sizes along the first two.
    /// </summary>
    public readonly record struct Hold(Vector3 Centre, Vector3 Side, Vector3 Wrap, Vector3 Up, float A, float B, bool Right)
    {
        /// <summary>A point <paramref name="clear"/> metres outside the section, <paramref name="turn"/> radians round from the palm's side, <paramref name="level"/> metres towards the index.</summary>
        public Vector3 Around(float turn, float level, float clear) =>
            Centre + (Up * level) + (Side * ((A + clear) * MathF.Cos(turn))) + (Wrap * ((B + clear) * MathF.Sin(turn)));

        /// <summary>The outward direction of the section's surface at <paramref name="turn"/>.</summary>
        public Vector3 Normal(float turn) => Vector3.Normalize((Side * MathF.Cos(turn) / MathF.Max(A, 1e-3f)) + (Wrap * MathF.Sin(turn) / MathF.Max(B, 1e-3f)));
    }
}
