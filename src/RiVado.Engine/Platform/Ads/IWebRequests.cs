namespace RiVado.Engine.Platform.Ads;

/// <summary>How a web request ended.</summary>
public enum WebRequestResult
{
    InProgress,
    Success,
    ConnectionError,
    ProtocolError,
}

/// <summary>A GET request that ends later; a routine waits until <see cref="IsDone"/>, then releases it.</summary>
public interface IWebRequest : IDisposable
{
    string Url { get; }

    bool IsDone { get; }

    WebRequestResult Result { get; }

    /// <summary>The HTTP status, or 0 when no answer came.</summary>
    int StatusCode { get; }

    /// <summary>Why it failed; empty on success.</summary>
    string Error { get; }
}

/// <summary>An HTTP GET client with a timeout and a cookie cache that can be cleared.</summary>
public interface IWebRequests
{
    IWebRequest Get(string url, TimeSpan timeout);

    void ClearCookieCache();
}
