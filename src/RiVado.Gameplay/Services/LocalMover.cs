/*
 * Drives an object between two points from the frame update, using public fields as both settings
 * and running state. Begin rewinds and enables the script; each frame then either waits out a
 * pause or advances the current leg. When a leg ends, the pause is armed first, then the leg is
 * counted, and the count decides whether the run completes. Completion disables the script, tells
 * the listeners and switches the object off.
 */
using System.Numerics;
using RiVado.Engine.Scenes;

namespace RiVado.Gameplay.Services;

/// <summary>
/// Moves its object in a straight line between two points over a set time, once, in a loop or back
/// and forth, pausing at the ends, and reports completion once. It stays still until <see cref="Begin"/>.
/// </summary>
public sealed class LocalMover : Script
{
    public PositionSpace positionSpace = PositionSpace.Local;
    public Vector3 startPosition;
    public Vector3 endPosition;
    public float moveTime = 1f;
    public float delayAtEndpoints = 0.5f;
    /// <summary>
    /// Once ignores loopCount and ends after one leg. Loop runs each leg from start to end;
    /// PingPong alternates direction.
    /// </summary>
    public LoopType loopType = LoopType.Once;

    /// <summary>Legs (<see cref="LoopType.Loop"/>) or there-and-back trips (<see cref="LoopType.PingPong"/>) before completion; 0 or less repeats forever.</summary>
    public int loopCount = 1;
    public bool isCompleted;
    public int currentLoop;
    public float elapsedTime;
    public bool isMovingForward = true;
    public bool isWaiting;
    public float waitStartTime;

    public enum LoopType
    {
        Once = 0,
        Loop = 1,
        PingPong = 2,
    }

    public enum PositionSpace
    {
        Local = 0,
        World = 1,
    }

    /// <summary>Raised once, with this mover, when it completes.</summary>
    public event Action<LocalMover>? OnMovementCompleted;

    /// <summary>
    /// Disabled at creation so that no frame moves the object before Begin.
    /// </summary>
    public override void OnCreated() => Enabled = false;

    /// <summary>Starts from the start point, from any state.</summary>
    public void Begin()
    {
        // Rewinding clears isCompleted, without which FrameUpdate would return at once. It does
        // not reactivate an object that CompleteMovement switched off.
        Rewind();
        Enabled = true;
    }

    /// <summary>Back to the start point, switched off.</summary>
    public void ResetMovement()
    {
        Rewind();
        Enabled = false;
    }

    public bool IsMovementCompleted() => isCompleted;

    public int GetCurrentLoop() => currentLoop;

    public override void FrameUpdate()
    {
        if (isCompleted)
        {
            return;
        }

        if (isWaiting)
        {
            if (Clock.Time - waitStartTime >= delayAtEndpoints)
            {
                isWaiting = false;
                elapsedTime = 0;
                // Loop jumps back only after the pause, so the object rests at the end point
                // first. PingPong stays put, as its next leg starts there.
                if (loopType == LoopType.Loop && isMovingForward)
                {
                    SetPosition(startPosition);
                }
            }

            return;
        }

        // Catches a limit met between frames, for example when loopCount is lowered during a run;
        // ordinarily HandleEndpointReached completes first.
        if (ShouldCompleteMovement())
        {
            CompleteMovement();
            return;
        }

        // Avoids dividing by zero below; with such a time the object stays where it is and the run
        // does not complete.
        if (moveTime <= 0)
        {
            return;
        }

        elapsedTime += Clock.DeltaTime;
        // With moveTime 2 and 0.5 seconds elapsed, t is 0.25. The clamp makes a long last frame
        // land exactly on the end point.
        var t = Math.Clamp(elapsedTime / moveTime, 0f, 1f);
        SetPosition(isMovingForward ? Vector3.Lerp(startPosition, endPosition, t) : Vector3.Lerp(endPosition, startPosition, t));
        if (t >= 1f)
        {
            // Comes before the count, so a run that completes there gets no final pause: it is
            // already disabled.
            StartWaiting();
            HandleEndpointReached();
        }
    }

    private void Rewind()
    {
        SetPosition(startPosition);
        isCompleted = false;
        isMovingForward = true;
        isWaiting = false;
        currentLoop = 0;
        elapsedTime = 0;
    }

    private void SetPosition(Vector3 position)
    {
        if (positionSpace == PositionSpace.World)
        {
            Transform.Position = position;
        }
        else
        {
            Transform.LocalPosition = position;
        }
    }

    private bool ShouldCompleteMovement() =>
        loopType == LoopType.Once ? currentLoop > 0 : loopCount > 0 && currentLoop >= loopCount;

    private void HandleEndpointReached()
    {
        switch (loopType)
        {
            case LoopType.Once:
                currentLoop = 1;
                CompleteMovement();
                return;
            case LoopType.PingPong:
                // Only the return leg counts, so loopCount 2 means four legs, finishing at the
                // start point.
                if (!isMovingForward)
                {
                    currentLoop++;
                }

                isMovingForward = !isMovingForward;
                break;
            case LoopType.Loop:
                if (isMovingForward)
                {
                    currentLoop++;
                }

                break;
        }

        if (loopCount > 0 && currentLoop >= loopCount)
        {
            CompleteMovement();
        }
    }

    private void StartWaiting()
    {
        isWaiting = true;
        waitStartTime = Clock.Time;
    }

    private void CompleteMovement()
    {
        // The flag is set before the event so that listeners see a completed mover. They run while
        // the object is still active, since it is switched off after them.
        isCompleted = true;
        Enabled = false;
        OnMovementCompleted?.Invoke(this);
        Object.SetActive(false);
    }
}
