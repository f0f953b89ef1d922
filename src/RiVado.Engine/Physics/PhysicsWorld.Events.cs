/*
 * Merges the sorted pair lists of two steps into begin and end events and hands these to scripts.
 * CompareWithLastStep fills the event list and swaps the pair lists, so Deliver has to run after
 * it. Deliver reports each event from both sides, through one pair of SendContact or SendZone
 * overloads: the first picks the objects to tell, the second calls the scripts on one object.
 */
using RiVado.Engine.Scenes;

namespace RiVado.Engine.Physics;

/// <summary>
/// The begin and end of each contact and zone, from the sorted pairs of this step and the last,
/// told to the scripts on both colliders' objects and on their bodies' objects.
/// </summary>
public sealed partial class PhysicsWorld
{
    private readonly List<PairEvent> events = new(256);

    /// <summary>
    /// Both lists must be sorted by PairContact.CompareTo, or a lasting pair would be taken for an
    /// end and a begin. After the swap, previous holds this step's pairs, which ContactCount
    /// counts.
    /// </summary>
    private void CompareWithLastStep()
    {
        // Drops what is left if an exception from a script cut the last Deliver short.
        events.Clear();
        var i = 0;
        var j = 0;
        while (i < previous.Count || j < current.Count)
        {
            // Once one list is used up, the other drains. With previous keys 3, 5 and current keys
            // 5, 8, pair 3 ends, 5 gives no event and 8 begins.
            var order = i == previous.Count ? 1 : j == current.Count ? -1 : previous[i].CompareTo(current[j]);
            if (order < 0)
            {
                events.Add(new PairEvent(previous[i], false));
                i++;
            }
            else if (order > 0)
            {
                events.Add(new PairEvent(current[j], true));
                j++;
            }
            else
            {
                i++;
                j++;
            }
        }

        (previous, current) = (current, previous);
    }

    private void Deliver()
    {
        for (var k = 0; k < events.Count; k++)
        {
            var e = events[k];
            var p = e.Pair;
            if (p.IsZone)
            {
                var trigger = p.A.IsTrigger ? p.A : p.B;
                var other = trigger == p.A ? p.B : p.A;
                SendZone(trigger, other, e.Begins);
                SendZone(other, trigger, e.Begins);
            }
            else
            {
                SendContact(new Contact(p.A, p.B, p.Point, p.Normal, p.RelativeVelocity), e.Begins);
                // The normal and velocity are negated so that each side sees them relative to
                // itself.
                SendContact(new Contact(p.B, p.A, p.Point, -p.Normal, -p.RelativeVelocity), e.Begins);
            }
        }

        events.Clear();
    }

    private static void SendContact(Contact contact, bool begins)
    {
        var self = contact.This;
        // An earlier callback in the same delivery may have destroyed the collider.
        if (!self.IsAlive)
        {
            return;
        }

        SendContact(self.Object, contact, begins);
        if (self.AttachedBody is { } body && body.Object != self.Object && body.IsAlive)
        {
            SendContact(body.Object, contact, begins);
        }
    }

    private static void SendContact(SceneObject target, Contact contact, bool begins)
    {
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            // A disabled script is passed over for ends as well as begins.
            if (components[i] is not Script { IsActiveAndEnabled: true } script)
            {
                continue;
            }

            try
            {
                if (begins)
                {
                    script.OnContact(contact);
                }
                else
                {
                    script.OnContactEnd(contact);
                }
            }
            catch (Exception e) when (Runtime.Current?.RethrowScriptExceptions != true)
            {
                Runtime.Report(script, begins ? nameof(Script.OnContact) : nameof(Script.OnContactEnd), e);
            }
        }
    }

    private static void SendZone(Collider self, Collider other, bool enters)
    {
        if (!self.IsAlive)
        {
            return;
        }

        SendZone(self.Object, other, enters);
        // A body on the collider's own object was told just above, so it is not told twice.
        if (self.AttachedBody is { } body && body.Object != self.Object && body.IsAlive)
        {
            SendZone(body.Object, other, enters);
        }
    }

    private static void SendZone(SceneObject target, Collider other, bool enters)
    {
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Script { IsActiveAndEnabled: true } script)
            {
                continue;
            }

            // An exception is reported and the next script still runs, unless
            // RethrowScriptExceptions is true.
            try
            {
                if (enters)
                {
                    script.OnZoneEntered(other);
                }
                else
                {
                    script.OnZoneLeft(other);
                }
            }
            catch (Exception e) when (Runtime.Current?.RethrowScriptExceptions != true)
            {
                Runtime.Report(script, enters ? nameof(Script.OnZoneEntered) : nameof(Script.OnZoneLeft), e);
            }
        }
    }

    /// <summary>
    /// Holds the pair by value, so swapping or refilling the lists leaves it unchanged.
    /// </summary>
    private readonly record struct PairEvent(PairContact Pair, bool Begins);
}
