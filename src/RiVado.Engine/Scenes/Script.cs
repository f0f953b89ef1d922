using System.Collections;
using RiVado.Engine.Physics;

namespace RiVado.Engine.Scenes;

/// <summary>
/// A component with entry points that the engine calls by when they run, routines that read like a
/// script, and delayed calls by method name.
/// </summary>
public abstract class Script : Component
{
    private bool startedFirstFrame;

    /// <summary>The runtime this script lives in.</summary>
    public static Runtime Engine => Runtime.Current ?? throw new InvalidOperationException("No runtime is running.");

    public static Clock Clock => Engine.Clock;

    internal bool NeedsFirstFrame => !startedFirstFrame;

    internal int Order { get; set; }

    /// <summary>Created, or loaded with its scene; every object of the scene already exists.</summary>
    public virtual void OnCreated()
    {
    }

    /// <summary>Switched on (also right after <see cref="OnCreated"/> when it starts active).</summary>
    public virtual void OnActivated()
    {
    }

    /// <summary>Switched off, or about to be destroyed while on.</summary>
    public virtual void OnDeactivated()
    {
    }

    /// <summary>Before its first frame, once.</summary>
    public virtual void OnFirstFrame()
    {
    }

    /// <summary>Each frame.</summary>
    public virtual void FrameUpdate()
    {
    }

    /// <summary>Each frame after the animation pose.</summary>
    public virtual void PoseUpdate()
    {
    }

    /// <summary>Each physics step of 0.02 s of game time.</summary>
    public virtual void PhysicsStep()
    {
    }

    /// <summary>A physics contact with another body begins.</summary>
    public virtual void OnContact(Contact contact)
    {
    }

    /// <summary>A physics contact with another body ends.</summary>
    public virtual void OnContactEnd(Contact contact)
    {
    }

    /// <summary>Another body enters a trigger volume of this object.</summary>
    public virtual void OnZoneEntered(Collider other)
    {
    }

    /// <summary>Another body leaves a trigger volume of this object.</summary>
    public virtual void OnZoneLeft(Collider other)
    {
    }

    /// <summary>The window gains or loses the focus.</summary>
    public virtual void OnAppFocus(bool focused)
    {
    }

    /// <summary>The application is paused (minimised) or resumed.</summary>
    public virtual void OnAppPause(bool paused)
    {
    }

    /// <summary>The object is being destroyed.</summary>
    public virtual void OnDestroyed()
    {
    }

    /// <summary>Starts a routine on this script. It does not run while the object is inactive, and ends when the object is deactivated.</summary>
    public Routine StartRoutine(IEnumerator routine) => Engine.Routines.Start(this, routine);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines() => Engine.Routines.StopAll(this);

    /// <summary>Calls the named method of this script after <paramref name="delay"/> seconds of game time.</summary>
    public void Invoke(string methodName, float delay) => Engine.Routines.Invoke(this, methodName, delay, 0);

    /// <summary>Calls the named method after <paramref name="delay"/>, then every <paramref name="repeat"/> seconds.</summary>
    public void InvokeRepeating(string methodName, float delay, float repeat) => Engine.Routines.Invoke(this, methodName, delay, repeat);

    public void CancelInvoke(string methodName) => Engine.Routines.CancelInvoke(this, methodName);

    public void CancelInvoke() => Engine.Routines.CancelInvoke(this, null);

    public bool IsInvoking(string methodName) => Engine.Routines.IsInvoking(this, methodName);

    internal void RunFirstFrame()
    {
        startedFirstFrame = true;
        OnFirstFrame();
    }

    /// <summary>Where the script's <see cref="PoseUpdate"/> runs: creatures 0, cameras 100, what follows cameras 200.</summary>
    public virtual int PoseOrder => 0;

    /// <summary>
    /// A script whose <see cref="PoseUpdate"/> this one's comes just before, in that script's place
    /// rather than in its own (a model's pose written just before its animal turns its bones, while
    /// the bones are still at hand, not a whole herd earlier); null runs it by its own order.
    /// </summary>
    public Script? PosesJustBefore { get; set; }

    private protected sealed override void OnAwake()
    {
        Runtime.Current?.RegisterScript(this);
        OnCreated();
    }

    private protected sealed override void OnEnabled() => OnActivated();

    private protected sealed override void OnDisabled()
    {
        // Switching the script alone off leaves its routines running; switching its object off ends them.
        if (!Object.ActiveInHierarchy || Object.DestroyPending)
        {
            Runtime.Current?.Routines.StopAll(this);
        }

        OnDeactivated();
    }

    private protected sealed override void OnRemoved()
    {
        Runtime.Current?.Routines.StopAll(this);
        Runtime.Current?.Routines.CancelInvoke(this, null);
        OnDestroyed();
    }
}
