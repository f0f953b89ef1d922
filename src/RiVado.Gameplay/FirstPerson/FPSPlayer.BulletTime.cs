using System.Collections;
using RiVado.Engine.Scenes;

namespace RiVado.Gameplay.FirstPerson;

public sealed partial class FPSPlayer
{
    /// <summary>The time scale of bullet time.</summary>
    public float bulletTimeSpeed = 0.35f;

    /// <summary>The kit's switch: off, the mark is still kept but time runs at its own pace.</summary>
    public bool allowBulletTime = true;

    /// <summary>Time-scale units a second of real time by which bullet time comes and goes.</summary>
    private const float TimeScaleRate = 3f;

    private bool bulletTimeActive;

    /// <summary>Counts the routines that have set the mark; only the latest may clear it.</summary>
    private int bulletTimeRun;

    /// <summary>Set while the time scale is on its way back to 1 after bullet time.</summary>
    private bool restoringTime;

    public bool BulletTimeActive => bulletTimeActive;

    /// <summary>A routine for the caller to start on the player: bullet time for <paramref name="seconds"/> of game time, unless it is already on.</summary>
    public IEnumerator ActivateBulletTime(float seconds)
    {
        if (bulletTimeActive)
        {
            yield break;
        }

        bulletTimeActive = true;
        var run = ++bulletTimeRun;
        var start = Clock.Time;
        while (bulletTimeActive && run == bulletTimeRun && Clock.Time - start <= seconds)
        {
            yield return Wait.Seconds(0.1f);
        }

        // A mark cleared by a death and set again since belongs to the newer routine.
        if (run == bulletTimeRun)
        {
            bulletTimeActive = false;
        }
    }

    /// <summary>Moves the time scale toward bullet time while the mark is set, and back to 1 after it; otherwise leaves it be.</summary>
    private void EaseTimeScale()
    {
        if (!allowBulletTime)
        {
            return;
        }

        var clock = Clock;
        var target = bulletTimeActive ? bulletTimeSpeed : 1f;
        if (bulletTimeActive)
        {
            restoringTime = true;
        }
        else if (!restoringTime)
        {
            return;
        }

        var step = TimeScaleRate * clock.RealDeltaTime;
        clock.TimeScale = clock.TimeScale < target ? Math.Min(target, clock.TimeScale + step) : Math.Max(target, clock.TimeScale - step);
        if (!bulletTimeActive && clock.TimeScale == 1f)
        {
            restoringTime = false;
        }
    }
}
