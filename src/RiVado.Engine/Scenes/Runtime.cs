using System.Collections;
using System.Collections.Concurrent;
using RiVado.Engine.Diagnostics;

namespace RiVado.Engine.Scenes;

/// <summary>
/// The engine: scenes, the clock and the order of a frame. It knows no window; the desktop program
/// and the tests step it with the real time each frame took.
/// </summary>
public sealed class Runtime : IDisposable
{
    private static readonly HashSet<(object, string)> Reported = [];
    private static readonly Comparison<Script> PoseOrder = ComparePose;
    private readonly List<Script> scripts = [];
    private readonly List<(SceneObject Object, float Due)> destroyQueue = [];
    private readonly ConcurrentQueue<Action> dispatched = new();
    private readonly List<IFrameSystem> systems = [];
    private readonly List<Script> posing = [];
    private float physicsDue;
    private int order;

    public Runtime(int seed = 1)
    {
        if (Current != null && !Current.disposed)
        {
            throw new InvalidOperationException("A runtime is running already; dispose it first.");
        }

        Current = this;
        Seed = seed;
        Random = new Random(seed);
        Clock = new Clock();
        Routines = new RoutineScheduler(Clock);
        Scenes = new SceneManager(this);
        Input = new Input.InputState();
    }

    /// <summary>The runtime of this process, or null when none runs.</summary>
    public static Runtime? Current { get; private set; }

    public Clock Clock { get; }

    public SceneManager Scenes { get; }

    public RoutineScheduler Routines { get; }

    public Input.InputState Input { get; }

    /// <summary>The seed of this run; every random draw of the game comes from <see cref="Random"/>.</summary>
    public int Seed { get; }

    public Random Random { get; }

    /// <summary>Set by tests: an exception in a script's entry point fails the test instead of being logged.</summary>
    public bool RethrowScriptExceptions { get; set; }

    /// <summary>Whether the window has the focus.</summary>
    public bool HasFocus { get; private set; } = true;

    /// <summary>Engine systems that take part in every frame (audio, UI, tweens, physics, animation).</summary>
    public IReadOnlyList<IFrameSystem> Systems => systems;

    private bool disposed;

    /// <summary>While above 0, new components wait for their creation hooks (a template is being built).</summary>
    internal int Suspended { get; set; }

    static Runtime() => StaticState.Register(ResetReported);

    public T AddSystem<T>(T system)
        where T : IFrameSystem
    {
        systems.Add(system);
        systems.Sort((a, b) => a.Stage.CompareTo(b.Stage));
        return system;
    }

    public T? GetSystem<T>()
        where T : class, IFrameSystem => systems.OfType<T>().FirstOrDefault();

    public T RequireSystem<T>()
        where T : class, IFrameSystem => GetSystem<T>() ?? throw new InvalidOperationException($"The runtime has no {typeof(T).Name}.");

    /// <summary>Queues an action for the start of the next frame; safe from any thread.</summary>
    public void Dispatch(Action action) => dispatched.Enqueue(action);

    /// <summary>Queues a routine to be started at the start of the next frame; safe from any thread.</summary>
    public void Dispatch(Func<IEnumerator> routine) => dispatched.Enqueue(() => Routines.Start(routine()));

    /// <summary>Runs one frame that took <paramref name="realDelta"/> seconds of real time.</summary>
    public void Step(float realDelta)
    {
        Clock.BeginFrame(realDelta);

        // 1. Input, the dispatcher's queue, first frames.
        Input.BeginFrame(Clock);
        RunSystems(FrameStage.Input);
        while (dispatched.TryDequeue(out var action))
        {
            Guard(null, "dispatched action", action);
        }

        Scenes.Advance();
        RunFirstFrames();

        // 2. Physics steps of 0.02 s of game time, as many as are due.
        physicsDue += Clock.FrameGameDelta;
        var frameDelta = Clock.DeltaTime;
        while (physicsDue >= Clock.PhysicsStepSeconds - 1e-6f)
        {
            physicsDue -= Clock.PhysicsStepSeconds;
            Clock.InPhysicsStep = true;
            Clock.DeltaTime = Clock.PhysicsStepSeconds;
            Input.BeginPhysicsStep();
            ForEachScript(static s => s.PhysicsStep(), nameof(Script.PhysicsStep));
            RunSystems(FrameStage.Physics);
            Input.EndPhysicsStep();
            Clock.PhysicsTime += Clock.PhysicsStepSeconds;
            Clock.InPhysicsStep = false;
            Clock.DeltaTime = frameDelta;
        }

        // 3. Frame updates, then routines, delayed calls and tweens.
        ForEachScript(static s => s.FrameUpdate(), nameof(Script.FrameUpdate));
        Routines.Tick();
        RunSystems(FrameStage.Late);

        // 4. Animation.
        RunSystems(FrameStage.Animation);

        // 5. Pose updates: creatures, then cameras, then what follows cameras.
        RunPoseUpdates();

        // 6. Colliders, drawing, destruction.
        RunSystems(FrameStage.Present);
        ProcessDestroyQueue();
        Input.EndFrame();
    }

    /// <summary>Tells the scripts that the window gained or lost the focus.</summary>
    public void SetFocus(bool focused)
    {
        if (HasFocus == focused)
        {
            return;
        }

        HasFocus = focused;
        if (!focused)
        {
            Input.ReleaseAll();
        }

        ForEachScript(s => s.OnAppFocus(focused), nameof(Script.OnAppFocus));
    }

    public void SetPaused(bool paused) => ForEachScript(s => s.OnAppPause(paused), nameof(Script.OnAppPause));

    /// <summary>Makes a template's objects, wires them, then runs their creation hooks.</summary>
    public SceneObject Instantiate(Template template) => template.Instantiate();

    public void Dispose()
    {
        if (disposed)
        {
            return;
        }

        Scenes.UnloadAll();
        foreach (var system in systems)
        {
            (system as IDisposable)?.Dispose();
        }

        Routines.Clear();
        disposed = true;
        if (Current == this)
        {
            Current = null;
        }
    }

    /// <summary>Runs an entry point; an exception is logged once with its object's name, or rethrown in tests.</summary>
    internal static void Guard(Component? component, string entry, Action action)
    {
        try
        {
            action();
        }
        catch (Exception e) when (Current?.RethrowScriptExceptions != true)
        {
            Report(component, entry, e);
        }
    }

    internal static void Report(Component? component, string entry, Exception e)
    {
        var inner = e is System.Reflection.TargetInvocationException { InnerException: { } i } ? i : e;
        var who = component == null ? "engine" : SafeName(component);
        lock (Reported)
        {
            if (!Reported.Add(((object?)component ?? typeof(Runtime), entry + inner.GetType().Name)))
            {
                return;
            }
        }

        Log.Error($"{inner.GetType().Name} in {who}.{entry}: {inner.Message}\n{inner.StackTrace}");
    }

    internal void RegisterScript(Script script)
    {
        script.Order = order++;
        scripts.Add(script);
    }

    internal void ScheduleDestroy(SceneObject obj, float delay)
    {
        if (delay <= 0)
        {
            obj.DestroyPending = true;
        }

        destroyQueue.Add((obj, Clock.Time + delay));
    }

    internal void OnSceneReplaced() => scripts.RemoveAll(s => !s.IsAlive);

    private static string SafeName(Component c)
    {
        try
        {
            return c.IsDestroyed ? $"{c.GetType().Name} (destroyed)" : $"{c.Object.Name}.{c.GetType().Name}";
        }
        catch (InvalidOperationException)
        {
            return c.GetType().Name;
        }
    }

    private void RunSystems(FrameStage stage)
    {
        foreach (var system in systems)
        {
            if (system.Stage == stage)
            {
                system.Run(this);
            }
        }
    }

    private void RunFirstFrames()
    {
        for (var i = 0; i < scripts.Count; i++)
        {
            var s = scripts[i];
            if (s.NeedsFirstFrame && s.IsActiveAndEnabled)
            {
                Guard(s, nameof(Script.OnFirstFrame), s.RunFirstFrame);
            }
        }
    }

    private void ForEachScript(Action<Script> entry, string name)
    {
        var count = scripts.Count;
        for (var i = 0; i < count; i++)
        {
            var s = scripts[i];
            if (!s.NeedsFirstFrame && s.IsActiveAndEnabled)
            {
                Guard(s, name, entry);
            }
        }
    }

    /// <summary>As <see cref="Guard(Component?, string, Action)"/>, for an entry point that takes its script, so that a frame makes no closure.</summary>
    private static void Guard(Script script, string entry, Action<Script> action)
    {
        try
        {
            action(script);
        }
        catch (Exception e) when (Current?.RethrowScriptExceptions != true)
        {
            Report(script, entry, e);
        }
    }

    private void RunPoseUpdates()
    {
        posing.Clear();
        foreach (var s in scripts)
        {
            if (!s.NeedsFirstFrame && s.IsActiveAndEnabled)
            {
                posing.Add(s);
            }
        }

        posing.Sort(PoseOrder);
        foreach (var s in posing)
        {
            if (s.IsActiveAndEnabled)
            {
                Guard(s, nameof(Script.PoseUpdate), static s => s.PoseUpdate());
            }
        }

        posing.Clear();
    }

    /// <summary>
    /// Creatures, then cameras, then what follows cameras; within each, the order the scripts were
    /// made. A script that poses just before another takes that one's place, ahead of it.
    /// </summary>
    private static int ComparePose(Script a, Script b)
    {
        var placeA = a.PosesJustBefore ?? a;
        var placeB = b.PosesJustBefore ?? b;
        var byPose = placeA.PoseOrder.CompareTo(placeB.PoseOrder);
        if (byPose != 0)
        {
            return byPose;
        }

        if (placeA != placeB)
        {
            return placeA.Order.CompareTo(placeB.Order);
        }

        // In one place: the scripts that come before it first, in their own order.
        var leadA = a.PosesJustBefore == null;
        var leadB = b.PosesJustBefore == null;
        return leadA != leadB ? leadA.CompareTo(leadB) : a.Order.CompareTo(b.Order);
    }

    private void ProcessDestroyQueue()
    {
        if (destroyQueue.Count == 0)
        {
            return;
        }

        var now = Clock.Time;
        var due = destroyQueue.Where(d => d.Due <= now).ToList();
        destroyQueue.RemoveAll(d => d.Due <= now);
        foreach (var (obj, _) in due)
        {
            obj.DestroyNow();
        }

        scripts.RemoveAll(s => !s.IsAlive);
    }

    internal static void ResetReported()
    {
        lock (Reported)
        {
            Reported.Clear();
        }
    }
}

/// <summary>Where an engine system runs in the frame.</summary>
public enum FrameStage
{
    /// <summary>Step 1, with the input.</summary>
    Input,

    /// <summary>Step 2, after the scripts' physics step: integration, contacts and zones.</summary>
    Physics,

    /// <summary>Step 3, after routines: tweens, audio voices, UI events.</summary>
    Late,

    /// <summary>Step 4: animation machines write every bone.</summary>
    Animation,

    /// <summary>Step 6: colliders follow bones; the frame is described for drawing.</summary>
    Present,
}

/// <summary>An engine system that runs once a frame at its stage.</summary>
public interface IFrameSystem
{
    FrameStage Stage { get; }

    void Run(Runtime runtime);
}
