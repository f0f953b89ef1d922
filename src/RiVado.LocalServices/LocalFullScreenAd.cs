/*
 * Takes a full-screen ad through a one-way life: shown, opened, perhaps rewarded, closed. Show
 * marks the ad as used, reports its opening and revenue after 0.1 seconds and passes it to the
 * service, whose screen or autoplay then calls EarnReward and Close. The flags and the reward
 * callback are guarded by one lock, since these calls may overlap.
 */
using RiVado.Engine.Platform.Ads;

namespace RiVado.LocalServices;

/// <summary>A sample full-screen ad: shown once; a rewarded kind pays when <see cref="EarnReward"/> is called before it closes.</summary>
public sealed class LocalFullScreenAd : IFullScreenAd
{
    private readonly LocalAds service;
    private readonly Lock gate = new();
    private Action<Reward>? onEarned;
    private bool shown;
    private bool closed;
    private bool destroyed;

    internal LocalFullScreenAd(LocalAds service, FullScreenFormat format, string adUnitId)
    {
        this.service = service;
        Format = format;
        AdUnitId = adUnitId;
        ResponseInfo = service.NextResponse();
    }

    public FullScreenFormat Format { get; }

    public string AdUnitId { get; }

    public ResponseInfo? ResponseInfo { get; }

    public bool IsRewarded => Format is FullScreenFormat.Rewarded or FullScreenFormat.RewardedInterstitial;

    public event Action<AdValue>? Paid;

    public event Action? ImpressionRecorded;

    public event Action? Clicked;

    public event Action? Opened;

    public event Action? Closed;

    public event Action<AdError>? FailedToShow;

    public bool CanShow()
    {
        lock (gate)
        {
            return !shown && !destroyed;
        }
    }

    public void Show(Action<Reward>? onEarned = null)
    {
        lock (gate)
        {
            if (shown || destroyed)
            {
                // Destroyed takes precedence in the message when the ad was also shown before.
                var error = new AdError(3, destroyed ? "The ad was destroyed." : "The ad has already been shown.");
                service.Scheduler.After(0, () => FailedToShow?.Invoke(error));
                return;
            }

            // Set at the call, not when the ad opens, so a second Show during the 0.1 second wait
            // fails too.
            shown = true;
            this.onEarned = onEarned;
        }

        service.Scheduler.After(0.1, () =>
        {
            Opened?.Invoke();
            ImpressionRecorded?.Invoke();
            // Ranges are in micros: a rewarded kind at 10,000 to 40,000 brings 0.01 to 0.04 USD.
            Paid?.Invoke(Format switch
            {
                FullScreenFormat.Rewarded or FullScreenFormat.RewardedInterstitial => service.Revenue(10_000, 40_000),
                FullScreenFormat.AppOpen => service.Revenue(3_000, 12_000),
                _ => service.Revenue(5_000, 20_000),
            });
            service.Present(this);
        });
    }

    /// <summary>The player watched long enough: a rewarded kind reports its reward.</summary>
    public void EarnReward()
    {
        Action<Reward>? earned;
        lock (gate)
        {
            if (!shown || closed || !IsRewarded)
            {
                return;
            }

            // Taking the callback and clearing it under the lock makes the reward pay once; it is
            // invoked outside the lock.
            earned = onEarned;
            onEarned = null;
        }

        earned?.Invoke(new Reward(1, "coins"));
    }

    public void Click() => service.Scheduler.After(0, () => Clicked?.Invoke());

    public void Close()
    {
        lock (gate)
        {
            if (!shown || closed)
            {
                return;
            }

            closed = true;
            // Dropping the callback forfeits a reward not yet earned, so EarnReward has to come
            // before Close.
            onEarned = null;
        }

        service.Scheduler.After(0.1, () => Closed?.Invoke());
    }

    public void Destroy()
    {
        lock (gate)
        {
            // Bars only a later Show; an ad already on screen can still earn and close.
            destroyed = true;
        }
    }
}
