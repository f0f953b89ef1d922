/*
 * Forwards life events, trigger contacts and the end of an animation to event lists, skipping null
 * ones. Activation and the first frame each invoke a list at once and start a routine that invokes
 * a second list later. The first frame can also start the timers that switch off or destroy the
 * object.
 */
using System.Collections;
using RiVado.Engine.Physics;
using RiVado.Engine.Scenes;

namespace RiVado.Gameplay.Services;

/// <summary>
/// Turns its object's life events, trigger contacts, timers and animation events into wired event
/// lists, and can switch off or destroy its object after a time.
/// </summary>
public sealed class CustomEvents : Script
{
    public bool DisableOrNot;
    public float TimeToDisable = 5f;
    public bool DestroyOrNot;
    public float TimeToDestroy = 5f;
    /// <summary>
    /// Seconds, shared by the delayed activation list and the delayed first-frame list.
    /// </summary>
    public float DelayEventTime = 5f;
    public string TriggerTagToDetect = "Player";
    public EventList? OnCreatedEvent = new();
    public EventList? OnFirstFrameEvent = new();
    public EventList? OnActivatedEvent = new();
    public EventList? OnDeactivatedEvent = new();
    public EventList? OnObjectDestroyedEvent = new();
    public EventList? OnZoneEnteredEvent = new();
    public EventList? FirstFrameEventAfterTime = new();
    public EventList? OnActivatedEventAfterTime = new();
    public EventList? OnZoneLeftEvent = new();
    public EventList? onAnimationEndEvent = new();

    public override void OnCreated() => OnCreatedEvent?.Invoke();

    public override void OnActivated()
    {
        OnActivatedEvent?.Invoke();
        // Started on every activation, unlike the first-frame delay, so an object switched on
        // three times starts three waits.
        StartRoutine(PerformActionAfterTime(OnActivatedEventAfterTime));
    }

    public override void OnFirstFrame()
    {
        OnFirstFrameEvent?.Invoke();
        StartRoutine(PerformActionAfterTime(FirstFrameEventAfterTime));
        if (DisableOrNot)
        {
            StartRoutine(DisableThisObject());
        }

        if (DestroyOrNot)
        {
            StartRoutine(DestroyThisObject());
        }
    }

    public override void OnDeactivated() => OnDeactivatedEvent?.Invoke();

    public override void OnDestroyed() => OnObjectDestroyedEvent?.Invoke();

    public override void OnZoneEntered(Collider other)
    {
        // The tag is tested anew on leaving, so a collider retagged in between can enter without a
        // matching exit.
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

    /// <summary>
    /// The list is taken when the routine starts, so assigning another to the field during the wait
    /// does not change which one is invoked.
    /// </summary>
    private IEnumerator PerformActionAfterTime(EventList? list)
    {
        yield return Wait.Seconds(DelayEventTime);
        list?.Invoke();
    }

    private IEnumerator DisableThisObject()
    {
        yield return Wait.Seconds(TimeToDisable);
        Object.SetActive(false);
    }

    private IEnumerator DestroyThisObject()
    {
        yield return Wait.Seconds(TimeToDestroy);
        Object.Destroy();
    }
}
