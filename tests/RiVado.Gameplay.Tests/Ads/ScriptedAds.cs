/*
 * Stands in for the ads service so that a test decides when and how each load and show ends.
 * ScriptedAds queues loads with their callbacks, and Answer or AnswerOldest later passes a
 * ScriptedAd or an error to the callback. Once the code under test has called Show on that ad, the
 * test raises its events through methods such as Open, Earn and Close. Banners are recorded by
 * CreateBanner and answered through Succeed or Fail. Handlers run on the thread that raises the
 * event, so delivery from a foreign thread can be tested too.
 */
using System.Collections.Concurrent;
using RiVado.Engine.Platform.Ads;

namespace RiVado.Gameplay.Tests.Ads;

/// <summary>An ads service whose answers the test gives: loads wait until answered, unless <see cref="AutoAnswer"/> is on.</summary>
public sealed class ScriptedAds : IMobileAdsService, IMediationConsent
{
    public readonly ConcurrentQueue<(FullScreenFormat Format, string Unit, Action<IFullScreenAd?, AdError?> Answer)> Loads = new();
    /// <summary>
    /// Keeps one entry per Load call, such as Interstitial:static, even after the load is answered.
    /// Load and RequestCount lock it because a List does not allow reads during a write from
    /// another thread.
    /// </summary>
    public readonly List<string> Requests = [];
    public readonly List<string> ConsentCalls = [];
    public readonly List<ScriptedBanner> Banners = [];

    /// <summary>Answers every load at once with a fresh ad, on the calling thread.</summary>
    public bool AutoAnswer { get; set; }

    public RequestConfiguration? Configuration { get; private set; }

    /// <summary>
    /// Stays null until Initialize is called, which is how tests see that the service was never
    /// started. CompleteInit does not clear it.
    /// </summary>
    public Action<InitializationStatus>? PendingInit { get; private set; }

    public IMediationConsent Mediation => this;

    public void SetRequestConfiguration(RequestConfiguration configuration) => Configuration = configuration;

    public void Initialize(Action<InitializationStatus> onComplete) => PendingInit = onComplete;

    public void CompleteInit() => PendingInit?.Invoke(new InitializationStatus([new("SampleAdapter", AdapterState.Ready), new("SlowAdapter", AdapterState.NotReady)]));

    public IBannerView CreateBanner(string adUnitId, AdSize size, AdPosition position)
    {
        var banner = new ScriptedBanner(adUnitId, size, position);
        Banners.Add(banner);
        return banner;
    }

    public void Load(FullScreenFormat format, string adUnitId, AdRequest request, Action<IFullScreenAd?, AdError?> onComplete)
    {
        lock (Requests)
        {
            Requests.Add(format + ":" + adUnitId);
        }

        if (AutoAnswer)
        {
            // The callback runs before Load returns, so the caller needs its own state in place
            // before it calls Load.
            onComplete(new ScriptedAd(format), null);
            return;
        }

        Loads.Enqueue((format, adUnitId, onComplete));
    }

    /// <summary>Answers the oldest load of that format with an ad, or with an error when <paramref name="fail"/>.</summary>
    public ScriptedAd? Answer(FullScreenFormat format, bool fail = false)
    {
        // A queue can only be read from its head, so it is emptied, the first match is answered
        // and the rest go back in their old order. A load queued by the callback itself is drained
        // as well, but kept, since answered is already true.
        var kept = new List<(FullScreenFormat, string, Action<IFullScreenAd?, AdError?>)>();
        ScriptedAd? ad = null;
        var answered = false;
        while (Loads.TryDequeue(out var load))
        {
            if (!answered && load.Format == format)
            {
                answered = true;
                ad = fail ? null : new ScriptedAd(format);
                load.Answer(ad, fail ? new AdError(3, "No fill.") : null);
            }
            else
            {
                kept.Add(load);
            }
        }

        foreach (var k in kept)
        {
            Loads.Enqueue(k);
        }

        // Null means the load was answered with an error; having no such load to answer throws
        // instead, so a test cannot go on unnoticed.
        return answered ? ad : throw new InvalidOperationException("No load of " + format + " is waiting.");
    }

    /// <summary>Answers the oldest waiting load, whatever its format; null when none waits.</summary>
    public ScriptedAd? AnswerOldest(bool fail)
    {
        // Random sequences may answer when nothing waits, so an empty queue gives null here rather
        // than an exception.
        if (!Loads.TryDequeue(out var load))
        {
            return null;
        }

        var ad = fail ? null : new ScriptedAd(load.Format);
        load.Answer(ad, fail ? new AdError(3, "No fill.") : null);
        return ad;
    }

    public int RequestCount(FullScreenFormat format)
    {
        lock (Requests)
        {
            // The colon keeps Rewarded from also counting requests for RewardedInterstitial.
            return Requests.Count(r => r.StartsWith(format + ":", StringComparison.Ordinal));
        }
    }

    public void SetGdprStatus(bool consented, string consentMessageVersion) => ConsentCalls.Add($"1:{consented}:{consentMessageVersion}");

    public void SetHasUserConsent(bool consented) => ConsentCalls.Add($"2:{consented}");

    public void SetConsentMetadata(string key, bool value) => ConsentCalls.Add($"3:{key}={value}");

    public void SetConsentStatus(int status) => ConsentCalls.Add($"4:{status}");

    public void SetGdprConsent(int consent) => ConsentCalls.Add($"5:{consent}");
}

/// <summary>A full-screen ad whose events the test raises, from any thread.</summary>
public sealed class ScriptedAd(FullScreenFormat format) : IFullScreenAd
{
    /// <summary>
    /// Set by Show and read by Earn, which may run on another thread; volatile makes the new value
    /// visible there.
    /// </summary>
    private volatile Action<Reward>? earned;

    public FullScreenFormat Format { get; } = format;

    public ResponseInfo? ResponseInfo { get; } = new("SampleAdapter", "r1");

    public int Shows;

    public bool Destroyed;

    /// <summary>
    /// Goes from 0 to 1 when the show ends. Close and Fail both exchange it atomically, so only the
    /// first of them raises its event, even when they come from two threads.
    /// </summary>
    private int ended;

    public event Action<AdValue>? Paid;

    public event Action? ImpressionRecorded;

    public event Action? Clicked;

    public event Action? Opened;

    public event Action? Closed;

    public event Action<AdError>? FailedToShow;

    public bool CanShow() => Shows == 0 && !Destroyed;

    public void Show(Action<Reward>? onEarned = null)
    {
        Shows++;
        earned = onEarned;
    }

    public void Destroy() => Destroyed = true;

    public void Open() => Opened?.Invoke();

    /// <summary>
    /// Does not look at ended, so a notice can still arrive after the close, as the late-notice
    /// tests need. Before Show it does nothing.
    /// </summary>
    public void Earn() => earned?.Invoke(new Reward(1, "coins"));

    /// <summary>Ends the show by closing; a show ends once, by a close or a failure, as a service's does.</summary>
    public void Close()
    {
        // Shows is tested first, so a Close before the show leaves ended at 0 and a later Close
        // still works.
        if (Shows > 0 && Interlocked.Exchange(ref ended, 1) == 0)
        {
            Closed?.Invoke();
        }
    }

    public void Fail()
    {
        if (Shows > 0 && Interlocked.Exchange(ref ended, 1) == 0)
        {
            FailedToShow?.Invoke(new AdError(1, "Could not show."));
        }
    }

    public void Pay(long micros) => Paid?.Invoke(new AdValue(micros, "USD", AdPrecision.Estimated));

    public void Touch()
    {
        ImpressionRecorded?.Invoke();
        Clicked?.Invoke();
    }
}

/// <summary>A banner view whose load the test answers.</summary>
public sealed class ScriptedBanner(string adUnitId, AdSize size, AdPosition position) : IBannerView
{
    public string AdUnitId { get; } = adUnitId;

    public AdSize Size { get; } = size;

    public AdPosition Position { get; } = position;

    public bool IsVisible { get; private set; }

    public ResponseInfo? ResponseInfo => null;

    public int LoadCount;

    public bool Destroyed;

    public event Action? Loaded;

    public event Action<AdError>? LoadFailed;

#pragma warning disable CS0067 // the scripted view raises only what the tests ask of it
    public event Action<AdValue>? Paid;

    public event Action? ImpressionRecorded;

    public event Action? Clicked;

    public event Action? FullScreenOpened;

    public event Action? FullScreenClosed;
#pragma warning restore CS0067

    public void Load(AdRequest request) => LoadCount++;

    public void Succeed()
    {
        // Set before the event so that a Loaded handler already finds the banner visible.
        IsVisible = true;
        Loaded?.Invoke();
    }

    public void Fail() => LoadFailed?.Invoke(new AdError(3, "No fill."));

    public void Show() => IsVisible = true;

    public void Hide() => IsVisible = false;

    public void Destroy() => Destroyed = true;
}
