/*
 * Keeps script routines and delayed method calls going on the game clock. Starting a routine runs
 * it at once to its first wait; after that Tick, which Runtime.Step calls after the scripts' frame
 * updates, asks IsReady of each routine and hands the ready ones to Step. Each routine holds a
 * stack of enumerators, so a nested one runs to its end before the one that yielded it goes on.
 * Stopping only clears IsRunning, and Tick sweeps stopped routines out after its pass. Delayed
 * calls are found by reflection and made after the routines, in order of due time.
 */
using System.Collections;
using System.Reflection;

namespace RiVado.Engine.Scenes;

/// <summary>Runs routines and delayed calls by method name once a frame.</summary>
public sealed class RoutineScheduler
{
    /// <summary>
    /// Keyed by the script's runtime type and the method name; a failed search is kept too, as
    /// null, so it is not repeated.
    /// </summary>
    private static readonly Dictionary<(Type, string), MethodInfo?> Methods = [];
    private readonly List<Routine> routines = [];
    private readonly List<DelayedCall> calls = [];
    private readonly Clock clock;

    internal RoutineScheduler(Clock clock) => this.clock = clock;

    public int Count => routines.Count(r => r.IsRunning);

    /// <summary>Starts a routine: it runs at once up to its first yield.</summary>
    internal Routine Start(Script? owner, IEnumerator body)
    {
        var routine = new Routine(owner, body);
        // With a dead or inactive owner, no part of the body runs, and the caller gets a routine
        // that has already stopped.
        if (owner != null && !(owner.IsAlive && owner.Object.ActiveInHierarchy))
        {
            routine.IsRunning = false;
            return routine;
        }

        // Listed before its first step, so that a StopAll made by the body itself finds it.
        routines.Add(routine);
        Step(routine);
        return routine;
    }

    /// <summary>Starts a routine that belongs to no script; it runs until it ends or is stopped.</summary>
    public Routine Start(IEnumerator body) => Start(null, body);

    internal void StopAll(Script owner)
    {
        foreach (var r in routines)
        {
            if (r.Owner == owner)
            {
                r.IsRunning = false;
            }
        }
    }

    internal void Invoke(Script owner, string method, float delay, float repeat)
    {
        if (Find(owner.GetType(), method) == null)
        {
            Diagnostics.Log.Warning($"Trying to invoke method {owner.GetType().Name}.{method} couldn't be called.");
            return;
        }

        // Due is in game time, so a held clock also holds the call; a repeat of 0 or less means it
        // is made once.
        calls.Add(new DelayedCall(owner, method, clock.Time + Math.Max(0, delay), repeat));
    }

    internal void CancelInvoke(Script owner, string? method) =>
        calls.RemoveAll(c => c.Owner == owner && (method == null || c.Method == method));

    internal bool IsInvoking(Script owner, string method) => calls.Exists(c => c.Owner == owner && c.Method == method);

    /// <summary>Resumes every routine whose wait is over, then makes the delayed calls that are due.</summary>
    internal void Tick()
    {
        // Routines started during this pass have already run to their first wait, so they are left
        // for the next Tick.
        var count = routines.Count;
        for (var i = 0; i < count; i++)
        {
            var r = routines[i];
            if (r.IsRunning && IsReady(r))
            {
                Step(r);
            }
        }

        routines.RemoveAll(r => !r.IsRunning);

        if (!AnyCallDue())
        {
            return;
        }

        var due = calls.Where(c => c.Due <= clock.Time).OrderBy(c => c.Due).ToList();
        foreach (var call in due)
        {
            // An earlier call in this batch may have cancelled this one, in which case Remove
            // finds nothing.
            if (!calls.Remove(call) || !call.Owner.IsAlive)
            {
                continue;
            }

            if (call.Repeat > 0)
            {
                // Counted from the due time, not from now, so lateness does not add up: due 1.0
                // with repeat 0.5, made at 1.02, is next due at 1.5. Adding it before the call
                // lets the method cancel its own repeat.
                calls.Add(call with { Due = call.Due + call.Repeat });
            }

            var method = Find(call.Owner.GetType(), call.Method)!;
            Runtime.Guard(call.Owner, call.Method, () => method.Invoke(call.Owner, null));
        }
    }

    private bool AnyCallDue()
    {
        foreach (var call in calls)
        {
            if (call.Due <= clock.Time)
            {
                return true;
            }
        }

        return false;
    }

    internal void Clear()
    {
        routines.Clear();
        calls.Clear();
    }

    private static MethodInfo? Find(Type type, string name)
    {
        lock (Methods)
        {
            if (!Methods.TryGetValue((type, name), out var method))
            {
                for (var t = type; t != null && method == null; t = t.BaseType)
                {
                    // DeclaredOnly with the walk up the base types also finds private methods of a
                    // base class, and the most derived match wins. Only methods without parameters
                    // match.
                    method = t.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly, []);
                }

                Methods[(type, name)] = method;
            }

            return method;
        }
    }

    private bool IsReady(Routine r)
    {
        // Only a destroyed owner ends the routine here; one that is merely inactive does not.
        if (r.Owner != null && !r.Owner.IsAlive)
        {
            r.IsRunning = false;
            return false;
        }

        if (r.Awaited != null)
        {
            // However the awaited routine stopped, the waiting one resumes: in this same Tick if
            // it comes later in the list, otherwise in the next.
            if (r.Awaited.IsRunning)
            {
                return false;
            }

            r.Awaited = null;
            return true;
        }

        return r.Pending is not { } pending || pending.IsDone(clock, _ => true);
    }

    private void Step(Routine r)
    {
        r.Pending = null;
        while (r.IsRunning)
        {
            var top = r.Stack.Peek();
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception e) when (Runtime.Current?.RethrowScriptExceptions != true)
            {
                Runtime.Report(r.Owner, "routine", e);
                // An exception in a nested enumerator ends the whole routine; the outer ones do
                // not resume.
                r.IsRunning = false;
                return;
            }

            if (!moved)
            {
                r.Stack.Pop();
                if (r.Stack.Count == 0)
                {
                    r.IsRunning = false;
                    return;
                }

                // The outer enumerator goes on in the same step, so the end of a nested one costs
                // no frame.
                continue;
            }

            switch (top.Current)
            {
                case null:
                    r.Pending = Wait.NextFrame.Begin(clock);
                    return;
                case Wait w:
                    r.Pending = w.Begin(clock);
                    if (w is Wait.GameSeconds or Wait.RealTimeSeconds && r.Pending.Value.IsDone(clock, _ => true))
                    {
                        // A wait of no time still lasts until the next frame.
                        r.Pending = Wait.NextFrame.Begin(clock);
                    }

                    return;
                case Routine other:
                    if (other.IsRunning)
                    {
                        r.Awaited = other;
                        return;
                    }

                    continue;
                case IEnumerator nested:
                    r.Stack.Push(nested);
                    continue;
                default:
                    r.Pending = Wait.NextFrame.Begin(clock);
                    return;
            }
        }
    }

    private sealed record DelayedCall(Script Owner, string Method, float Due, float Repeat);
}
