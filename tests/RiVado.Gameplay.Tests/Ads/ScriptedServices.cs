using RiVado.Engine.Platform.Ads;

namespace RiVado.Gameplay.Tests.Ads;

/// <summary>A consent service with a set status; each step answers at once or with the error set for it.</summary>
public sealed class ScriptedConsent : IConsentService, IConsentForm
{
    public ConsentStatus Status { get; set; } = ConsentStatus.NotRequired;

    public bool UserConsented { get; set; }

    public bool IsFormAvailable { get; set; }

    public ConsentError? UpdateError { get; set; }

    public ConsentError? LoadError { get; set; }

    public ConsentError? ShowError { get; set; }

    /// <summary>What the player answers when the form is shown: consented or refused.</summary>
    public bool Answer { get; set; } = true;

    public int FormLoads;

    public int FormShows;

    public void Update(ConsentRequestParameters parameters, Action<ConsentError?> onComplete) => onComplete(UpdateError);

    public void LoadForm(Action<IConsentForm?, ConsentError?> onLoaded)
    {
        FormLoads++;
        onLoaded(LoadError == null ? this : null, LoadError);
    }

    public void Show(Action<ConsentError?> onDismissed)
    {
        FormShows++;
        if (ShowError == null)
        {
            Status = ConsentStatus.Obtained;
            UserConsented = Answer;
        }

        onDismissed(ShowError);
    }
}

/// <summary>Remote configuration with set values and a set fetch outcome, answered on a thread of its own.</summary>
public sealed class ScriptedRemoteConfig : IRemoteConfigService
{
    public List<KeyValuePair<string, ConfigValue>> Fetched { get; } = [];

    public List<KeyValuePair<string, ConfigValue>> Active { get; } = [];

    public LastFetchStatus Result { get; set; } = LastFetchStatus.Success;

    public LastFetchStatus LastFetchStatus { get; private set; } = LastFetchStatus.Pending;

    public FetchFailureReason LastFailureReason { get; set; } = FetchFailureReason.Error;

    public DateTime ThrottledEndTime { get; set; }

    public DateTime LastFetchTime { get; private set; }

    public IReadOnlyList<KeyValuePair<string, ConfigValue>> AllValues => Active;

    public ScriptedRemoteConfig Set(string key, string value, bool active = true)
    {
        Fetched.Add(new(key, new ConfigValue(value)));
        if (active)
        {
            Active.Add(new(key, new ConfigValue(value)));
        }

        return this;
    }

    // The answer comes from another thread, as the real service's does, but before Fetch returns:
    // a stepped clock would otherwise race the thread scheduler on a loaded machine.
    public void Fetch(TimeSpan cacheExpiration, Action<FetchOutcome> onComplete)
    {
        var worker = new Thread(() =>
        {
            LastFetchStatus = Result;
            LastFetchTime = DateTime.Now;
            onComplete(Result == LastFetchStatus.Failure ? FetchOutcome.Faulted : FetchOutcome.Completed);
        });
        worker.Start();
        worker.Join();
    }

    public void Activate(Action<bool> onComplete)
    {
        Active.Clear();
        Active.AddRange(Fetched);
        onComplete(true);
    }

    public ConfigValue GetValue(string key) => Active.FirstOrDefault(v => v.Key == key).Value;
}

/// <summary>Web requests answered by address: success, an error status, or never.</summary>
public sealed class ScriptedWeb : IWebRequests
{
    public Dictionary<string, WebRequestResult> Outcomes { get; } = [];

    public List<Request> Sent { get; } = [];

    public int CookieClears;

    public IWebRequest Get(string url, TimeSpan timeout)
    {
        var outcome = Outcomes.GetValueOrDefault(url, WebRequestResult.InProgress);
        var request = new Request(url, outcome);
        Sent.Add(request);
        return request;
    }

    public void ClearCookieCache() => CookieClears++;

    public sealed class Request(string url, WebRequestResult result) : IWebRequest
    {
        public string Url { get; } = url;

        public bool IsDone => Result != WebRequestResult.InProgress;

        public WebRequestResult Result { get; } = result;

        public int StatusCode => Result == WebRequestResult.Success ? 200 : 503;

        public string Error => Result == WebRequestResult.Success ? "" : "unreachable";

        public bool Released;

        public void Dispose() => Released = true;
    }
}
