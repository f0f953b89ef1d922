/*
 * Drives one creature from its definition through three entry points: PhysicsStep, Pose and
 * Contact. The physics step clears the flags, takes control input, applies the medium, and then
 * lets the first matching state row push, act, sound and set flags. Pose works on top of the
 * finished animation, turning bones and sensing the ground. Bones and clips are known only by
 * field name, and Field resolves them by reflection. The frame keeps little state of its own:
 * flags, roll and the last sounded frame live on the creature.
 */
using System.Numerics;
using System.Reflection;
using RiVado.Engine.Audio;
using RiVado.Engine.Physics;
using RiVado.Engine.Scenes;
using RiVado.Gameplay.Creatures;

namespace RiVado.Gameplay.Species;

/// <summary>
/// Runs one creature from its species' description: the physics step, the pose step, the hand-off
/// of contacts and the frame-keyed sounds.
/// </summary>
public sealed class SpeciesFrame
{
    /// <summary>
    /// Shared by all frames, so each creature class is reflected on once. Only the field handles
    /// are cached; values are read from the creature at each lookup.
    /// </summary>
    private static readonly Dictionary<Type, Dictionary<string, FieldInfo>> FieldsByType = [];
    private readonly Creature creature;
    private readonly SpeciesDefinition definition;
    private readonly (StateRow Row, string[] Names)[] chain;
    /// <summary>
    /// Resolved on the first pose and then kept, as are the legs, so a bone field assigned later
    /// isn't noticed.
    /// </summary>
    private (Transform?[] Bones, Func<Creature, Quaternion> Rotation)[]? turns;
    private Transform?[]? legs;
    private GrappleHold? hold;
    /// <summary>
    /// Needed beside hold, because null is also a valid search result and would otherwise repeat
    /// the search on each pose.
    /// </summary>
    private bool holdFound;

    public SpeciesFrame(Creature creature, SpeciesDefinition definition)
    {
        this.creature = creature;
        this.definition = definition;
        // Joins the names once, such as "Pachy|Walk", and keeps the row order, which decides the
        // match.
        chain = [.. definition.States.Rows.Select(r => (r, r.States.Select(definition.Full).ToArray()))];
    }

    public SpeciesDefinition Definition => definition;

    public void PhysicsStep()
    {
        var c = creature;
        c.StatusUpdate();
        if (c.animSpeed == 0 || !c.isActive)
        {
            c.body.Sleep();
            return;
        }

        var hooks = definition.Hooks;
        hooks.BeforeControl?.Invoke(c);
        // Cleared before the chain, which only ever adds flags, so a row's flag lasts no longer
        // than the row matches.
        c.onReset = false;
        c.isConstrained = false;
        if (definition.Attacker)
        {
            c.onAttack = false;
        }

        hooks.ClearFlags?.Invoke(c);

        // Needs seven entries, even for a species that uses fewer idles.
        var i = definition.Idles;
        if (c.useAI && c.health != 0)
        {
            c.AICore(i[0], i[1], i[2], i[3], i[4], i[5], i[6]);
        }
        else if (c.health != 0)
        {
            c.GetUserInputs(i[0], i[1], i[2], i[3], i[4], i[5], i[6], definition.Rise);
        }
        else
        {
            if (definition.Attacker)
            {
                c.anm.SetBool("Attack", false);
            }

            c.anm.SetInteger("Move", 0);
            c.anm.SetInteger("Idle", -1);
        }

        // A species' own medium hook replaces this whole choice, damping and gravity included.
        if (hooks.Medium != null)
        {
            hooks.Medium(c);
        }
        else if (c.isOnWater || c.isOnGround || c.isInWater)
        {
            // On the ground or in the water damping is 4; on the water alone it is 1.
            var damping = c.isOnGround || c.isInWater ? 4f : 1f;
            c.body.LinearDamping = damping;
            c.body.AngularDamping = damping;
            c.ApplyYPos();
        }
        else
        {
            c.ApplyGravity(1);
        }

        RunChain();
        hooks.AfterChain?.Invoke(c);
        c.RotateBone(definition.Body, definition.MaxX, 0, true, definition.PostureRate);
    }

    private void RunChain()
    {
        var c = creature;
        var name = c.OnAnm.Name;
        var t = c.OnAnm.NormalizedTime;
        foreach (var (row, names) in chain)
        {
            // A failed window moves on instead of ending the search, so several rows can split one
            // state by time.
            if (Array.IndexOf(names, name) < 0 || (row.Window != null && !row.Window(t)))
            {
                continue;
            }

            if (row.Banks)
            {
                var (gain, rate, limit) = definition.Banking;
                // With gain 10, rate 0.5, limit 20 and spineX 3, the target is 30: roll goes from
                // 0 to 15, then to 22.5, which is clamped to 20.
                var r = rate ?? Math.Clamp(c.ang_T, 0f, 1f);
                c.roll = Math.Clamp(c.roll + (((gain * c.spineX) - c.roll) * r), -limit, limit);
            }

            if (row.Direction is { } direction)
            {
                // The end time is inclusive here, while the windows made by Before and Between
                // exclude theirs.
                var pushing = (row.PushUntil == null || t <= row.PushUntil) && (row.PushWhile == null || row.PushWhile(t));
                if (pushing || row.StillOutside)
                {
                    c.Move(pushing ? DirectionOf(direction) : Vector3.Zero, pushing ? row.Force : 0, false);
                }
            }

            row.Action?.Invoke(c, t);

            // Despite its name, the flag silences the row once the creature is dead, so a repeated
            // death animation doesn't cry again.
            if (!row.SoundsWhileDying || !c.isDead)
            {
                foreach (var (sound, frame) in row.Sounds)
                {
                    PlaySound(sound, frame);
                }
            }

            c.onReset |= row.SetsReset;
            c.isConstrained |= row.SetsConstrained;
            c.onAttack |= row.SetsAttack;
            if (row.ClearsDead)
            {
                c.isDead = false;
            }

            // Only the first matching row acts; later rows for the same state are not reached.
            return;
        }
    }

    private Vector3 DirectionOf(Push direction) => direction switch
    {
        Push.Forward => creature.Transform.Forward,
        Push.Back => -creature.Transform.Forward,
        Push.Right => creature.Transform.Right,
        Push.Left => -creature.Transform.Right,
        Push.Up => Vector3.UnitY,
        _ => Vector3.Zero,
    };

    /// <summary>Plays the named sound once when the frame index reaches <paramref name="time"/>.</summary>
    public void PlaySound(string name, int time)
    {
        var c = creature;
        // Several physics steps can fall on one animation frame, and lastframe lets only the first
        // of them sound. It is shared by all names, so of two sounds at the same frame the one
        // listed first wins.
        if (c.currframe != time || c.lastframe == c.currframe)
        {
            return;
        }

        if (!definition.Sounds.Rows.TryGetValue(name, out var row))
        {
            return;
        }

        var source = c.source[(int)row.Source];
        source.Pitch = Draw(row.PitchMin, row.PitchMax);
        var clip = ClipName(row.Clips);
        var (min, max) = clip != null && row.Volumes != null && row.Volumes.TryGetValue(clip, out var v) ? v : (row.VolumeMin, row.VolumeMax);
        // A missing clip doesn't stop the steps below, so a "Die" row still kills without one.
        source.PlayOneShot(clip == null ? null : Field<AudioClip>(clip), Draw(min, max));
        c.lastframe = c.currframe;
        if (row.ClosesReward)
        {
            c.onlyDieOnceAI = true;
        }

        if (row.Kills)
        {
            c.isDead = true;
        }
    }

    private string? ClipName(SoundClips clips)
    {
        var c = creature;
        string? name;
        if (clips.ByMedium)
        {
            // Being in water outranks being on it, and both outrank the ground; in the air only a
            // Dry set has a clip.
            name = c.isInWater ? clips.InWater : c.isOnWater ? clips.OnWater : c.isOnGround || clips.Dry ? clips.OnGround : null;
        }
        else
        {
            name = clips.Any.Length == 0 ? null : clips.Any[Script.Engine.Random.Next(clips.Any.Length)];
        }

        return name;
    }

    /// <summary>
    /// Equal bounds return at once and use no random number.
    /// </summary>
    private static float Draw(float min, float max) => min == max ? min : min + ((float)Script.Engine.Random.NextDouble() * (max - min));

    /// <summary>After the animation pose: the head point, the bone turns, the jaw's hit reaction and ground sensing.</summary>
    public void Pose()
    {
        var c = creature;
        if (!c.isActive)
        {
            return;
        }

        var jaw = c.Head.ChildCount > 0 ? c.Head.GetChild(0) : null;
        // Read before the turns below, so it holds the animation's head point: the jaw's first
        // child if there is one, else the head itself.
        c.headPos = jaw != null && jaw.ChildCount > 0 ? jaw.GetChild(0).Position : c.Head.Position;
        turns ??= [.. definition.Turns.Rows.Select(r => (r.Bones.Select(Bone).ToArray(), r.Rotation))];
        foreach (var (bones, rotation) in turns)
        {
            var q = rotation(c);
            foreach (var bone in bones)
            {
                if (bone != null)
                {
                    // Multiplied on the right, the turn acts in the bone's own axes. It adds to
                    // the current rotation, so the animation must write the pose anew first or the
                    // turns would pile up.
                    bone.Rotation *= q;
                }
            }
        }

        // Holding on, the head comes down onto the held animal's neck.
        if (!holdFound)
        {
            hold = c.Object.GetComponentInChildren<GrappleHold>();
            holdFound = true;
        }

        hold?.Reach(c, Script.Engine.Clock.DeltaTime);

        if (!c.isDead && jaw != null)
        {
            // With Quet's Y axis and sign 1, a lastHit of 5 turns the jaw 5 about Y.
            var jawTurn = definition.JawAxis * definition.JawSign * c.lastHit;
            Creature.Turn(jaw, jawTurn.X, jawTurn.Y, jawTurn.Z);
        }

        legs ??= [.. definition.Legs.Select(n => n == null ? null : Field<Transform>(n))];
        // Takes twelve joints, so Legs needs at least twelve entries; null marks a joint the
        // species lacks.
        c.GetGroundPos(definition.Body, legs[0], legs[1], legs[2], legs[3], legs[4], legs[5], legs[6], legs[7], legs[8], legs[9], legs[10], legs[11], c.size * definition.FeetFactor);
        definition.Hooks.AfterPose?.Invoke(c);

        // The pose is done: the colliders take their bones' places while the bones are at hand.
        c.body.FitCollidersToPose();
    }

    /// <summary>A bone field by name, or with <see cref="BoneTurns.FirstChildMark"/> that field's first child.</summary>
    private Transform? Bone(string name)
    {
        if (!name.EndsWith(BoneTurns.FirstChildMark, StringComparison.Ordinal))
        {
            return Field<Transform>(name);
        }

        // Cuts the mark off to find the parent field; a parent without children gives null, which
        // Pose skips.
        var parent = Field<Transform>(name[..^BoneTurns.FirstChildMark.Length]);
        return parent != null && parent.ChildCount > 0 ? parent.GetChild(0) : null;
    }

    /// <summary>A contact begins: a random pain clip, and the contact goes to the creature's damage rules.</summary>
    public void Contact(Contact contact)
    {
        var pain = definition.Pain.Length == 0 ? null : Field<AudioClip>(definition.Pain[Script.Engine.Random.Next(definition.Pain.Length)]);
        creature.ManageCollision(contact, creature.source, pain, Field<AudioClip>("Hit_jaw"), Field<AudioClip>("Hit_head"), Field<AudioClip>("Hit_tail"));
    }

    private T? Field<T>(string name)
        where T : class
    {
        var type = creature.GetType();
        if (!FieldsByType.TryGetValue(type, out var fields))
        {
            fields = type.GetFields(BindingFlags.Public | BindingFlags.Instance).ToDictionary(f => f.Name);
            FieldsByType[type] = fields;
        }

        // An unknown name and a field of another type both give null instead of throwing.
        return fields.TryGetValue(name, out var field) ? field.GetValue(creature) as T : null;
    }
}
