/*
 * Builds an ordered list of minute marks at creation, then compares the process's running time
 * with the next unsent mark, either once a second in a routine or on each frame. A passed mark is
 * sent as an event named after its enum value, and the index moves on. When the list is used up,
 * startSession goes false, which ends both ways of checking.
 */
using System.Collections;
using RiVado.Engine.Diagnostics;
using RiVado.Engine.Platform;
using RiVado.Engine.Scenes;

namespace RiVado.Gameplay.Ads.Analytics;

/// <summary>Sends the session-length milestones as the application's running time passes 2, 5, 10 … 50 minutes.</summary>
public sealed class KorvaneSessionTimeManager : Script
{
    public SessionTimeMethods sessionTimeMethod = SessionTimeMethods.EverySecond;
    public bool startSession;
    public float sessionTime;
    public float sessionMinutes;
    public float sessionSeconds;
    public int maxSessionThreshold = 50;
    public List<SessionThresholdProperity> sessionThresholds = [];
    public int currentThresholdIndex;

    public override void OnCreated()
    {
        sessionThresholds = [new SessionThresholdProperity { SessionThreshold = 2, thresholdsState = SessionThreshold.Session_2_Minutes }];
        var next = SessionThreshold.Session_5_Minutes;
        // Gives marks at 2, 5, 10 and so on; next steps through the enum in parallel, so m = 15
        // pairs with Session_15_Minutes. A maximum above 50 needs more enum values, as an unnamed
        // value prints as a number.
        for (var m = 2; m <= maxSessionThreshold; m++)
        {
            if (m % 5 == 0)
            {
                sessionThresholds.Add(new SessionThresholdProperity { SessionThreshold = m, thresholdsState = next });
                next++;
            }
        }

        startSession = true;
        if (sessionTimeMethod == SessionTimeMethods.EverySecond)
        {
            StartRoutine(CheckEverySecond());
        }
    }

    public override void FrameUpdate()
    {
        if (sessionTimeMethod == SessionTimeMethods.EveryFrame && startSession)
        {
            CheckSession();
        }
    }

    private IEnumerator CheckEverySecond()
    {
        while (true)
        {
            yield return Wait.RealSeconds(1f);
            if (!startSession)
            {
                yield break;
            }

            CheckSession();
        }
    }

    private void CheckSession()
    {
        // The runtime starts with the process, so its real time is the application's running time.
        var t = MathF.Floor(Clock.RealTime);
        // At 125.7 seconds t is 125, giving 2 minutes and 5 seconds.
        sessionTime = t;
        sessionMinutes = MathF.Floor(t / 60f);
        sessionSeconds = t % 60f;
        if (currentThresholdIndex < sessionThresholds.Count)
        {
            var milestone = sessionThresholds[currentThresholdIndex];
            // One mark at most is sent per check, so if checking starts at 12 minutes, the marks
            // 2, 5 and 10 go out in three successive checks.
            if (sessionMinutes >= milestone.SessionThreshold)
            {
                milestone.isDone = true;
                // Send swallows its failures, so the index moves on regardless and a mark is not
                // retried.
                Send(milestone.thresholdsState.ToString());
                currentThresholdIndex++;
            }
        }
        else
        {
            startSession = false;
        }
    }

    private static void Send(string name)
    {
        try
        {
            PlatformServices.Analytics.LogEvent(name, []);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Log.Info(e.Message);
        }
    }
}
