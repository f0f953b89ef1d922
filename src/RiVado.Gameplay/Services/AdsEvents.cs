/*
 * Relays its object's life events and trigger contacts to event lists. Each callback invokes its
 * own list, and a null list is skipped. The first frame also starts the timed work: one routine
 * that invokes a further list after a delay and, when the flag is set, another that switches the
 * object off.
 */
using System.Collections;
using RiVado.Engine.Physics;
using RiVado.Engine.Scenes;

namespace RiVado.Gameplay.Services;

/// <summary>A reduced event relay: life events, trigger contacts, one delayed event after the first frame, and an optional switch-off.</summary>
public sealed class AdsEvents : Script
{
    public bool DisableOrNot;
    public float TimeToDisable = 5f;
    public float DelayEventTime = 5f;
    public string TriggerTagToDetect = "Player";
    public EventList? OnCreatedEvent = new();
    public EventList? OnFirstFrameEvent = new();
    public EventList? OnActivatedEvent = new();
    public EventList? OnDeactivatedEvent = new();
    public EventList? OnObjectDestroyedEvent = new();
    public EventList? OnZoneEnteredEvent = new();
    public EventList? EventAfterTime = new();
    public EventList? OnZoneLeftEvent = new();
    public EventList? onAnimationEndEvent = new();

    public override void OnCreated() => OnCreatedEvent?.Invoke();

    public override void OnActivated() => OnActivatedEvent?.Invoke();

    public override void OnFirstFrame()
    {
        OnFirstFrameEvent?.Invoke();
        // Runs beside the switch-off below, each with its own wait; at the defaults both fall due
        // after 5 seconds.
        StartRoutine(PerformActionAfterTime());
        if (DisableOrNot)
        {
            StartRoutine(DisableThisObject());
        }
    }

    public override void OnDeactivated() => OnDeactivatedEvent?.Invoke();

    public override void OnDestroyed() => OnObjectDestroyedEvent?.Invoke();

    public override void OnZoneEntered(Collider other)
    {
        // An exact, case-sensitive match; contacts with any other tag are dropped.
        if (other.Tag == TriggerTagToDetect)
        {
            OnZoneEnteredEvent?.Invoke();
        }
    }

    public override void OnZoneLeft(Collider other)
    {
        if (other.Tag == TriggerTagToDetect)
        {
            OnZoneLeftEvent?.Invoke();
        }
    }

    /// <summary>Called by an animation event at the end of a clip.</summary>
    public void AnimationEndEvent() => onAnimationEndEvent?.Invoke();

    private IEnumerator PerformActionAfterTime()
    {
        yield return Wait.Seconds(DelayEventTime);
        // The field is read after the wait, so a list assigned in the meantime is the one invoked.
        EventAfterTime?.Invoke();
    }

    private IEnumerator DisableThisObject()
    {
        yield return Wait.Seconds(TimeToDisable);
        Object.SetActive(false);
    }
}
