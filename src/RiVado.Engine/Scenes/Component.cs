namespace RiVado.Engine.Scenes;

/// <summary>
/// A part of a scene object. Data-only components (an audio source, a collider, a UI image) derive
/// from this directly; components with behaviour derive from <see cref="Script"/>.
/// </summary>
public abstract class Component
{
    private SceneObject? owner;
    private bool enabled = true;
    private bool awake;
    private bool live;

    /// <summary>The object this component is on.</summary>
    public SceneObject Object => owner ?? throw new InvalidOperationException($"{GetType().Name} is on no object.");

    public Transform Transform => Object.Transform;

    public string Name => Object.Name;

    public bool IsDestroyed { get; private set; }

    /// <summary>True while the component exists and is attached; the engine's liveness test.</summary>
    public bool IsAlive => !IsDestroyed && owner != null && !owner.IsDestroyed;

    /// <summary>Switched on by itself; its object may still be inactive.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
            {
                return;
            }

            enabled = value;
            if (!awake || !Object.ActiveInHierarchy)
            {
                return;
            }

            if (value)
            {
                Activate();
            }
            else
            {
                Deactivate();
            }
        }
    }

    /// <summary>Enabled and on an active object: the engine runs its entry points.</summary>
    public bool IsActiveAndEnabled => IsAlive && enabled && owner!.ActiveInHierarchy;

    internal bool IsAwake => awake;

    internal bool IsLive => live;

    /// <summary>Destroys this component alone, at once.</summary>
    public void DestroyComponent()
    {
        if (IsDestroyed || owner == null)
        {
            return;
        }

        if (live)
        {
            Deactivate();
        }

        MarkDestroyed();
        owner.RemoveComponent(this);
    }

    internal void Attach(SceneObject obj)
    {
        if (owner != null)
        {
            throw new InvalidOperationException($"{GetType().Name} is already on {owner.Name}.");
        }

        owner = obj;
    }

    internal void Awaken()
    {
        if (awake || IsDestroyed)
        {
            return;
        }

        awake = true;
        Runtime.Guard(this, nameof(Script.OnCreated), OnAwake);
        if (!IsDestroyed && IsActiveAndEnabled)
        {
            Activate();
        }
    }

    internal void Activate()
    {
        if (live || !awake || IsDestroyed || !enabled)
        {
            return;
        }

        live = true;
        Runtime.Guard(this, nameof(Script.OnActivated), OnEnabled);
    }

    internal void Deactivate()
    {
        if (!live)
        {
            return;
        }

        live = false;
        Runtime.Guard(this, nameof(Script.OnDeactivated), OnDisabled);
    }

    internal void MarkDestroyed()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        Runtime.Guard(this, "OnDestroyed", OnRemoved);
    }

    /// <summary>Called once, when the component is created or its scene is loaded.</summary>
    private protected virtual void OnAwake()
    {
    }

    /// <summary>Called when the component becomes active and enabled.</summary>
    private protected virtual void OnEnabled()
    {
    }

    /// <summary>Called when the component stops being active and enabled.</summary>
    private protected virtual void OnDisabled()
    {
    }

    /// <summary>Called when the component is destroyed.</summary>
    private protected virtual void OnRemoved()
    {
    }

    public override string ToString() => owner == null ? GetType().Name : $"{owner.Name} ({GetType().Name})";
}
