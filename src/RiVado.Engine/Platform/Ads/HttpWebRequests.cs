/*
 * Performs GET requests in the background and lets the caller poll for the outcome. Get hands back
 * a Request at once, while SendAsync runs on and finishes it through End, turning a refused
 * address, an HTTP error status, a timeout or an abort into a result. The cookie container is
 * shared by the requests: each sends the cookies held for its address and stores those the answer
 * sets. The caller waits for IsDone, reads the result, then disposes the request.
 */
using System.Net;

namespace RiVado.Engine.Platform.Ads;

/// <summary>
/// GET requests through a real <see cref="HttpClient"/>. Cookies are kept here rather than in the
/// handler, so that clearing them is a plain swap of the container.
/// </summary>
public sealed class HttpWebRequests : IWebRequests, IDisposable
{
    private readonly HttpClient client;
    private CookieContainer cookies = new();

    /// <summary>Sends through <paramref name="handler"/>; without one, straight to the network.</summary>
    public HttpWebRequests(HttpMessageHandler? handler = null)
    {
        // The default handler has its own cookies off, or it would keep a second jar that
        // ClearCookieCache could not empty.
        client = new HttpClient(handler ?? new SocketsHttpHandler { UseCookies = false }, disposeHandler: true)
        {
            // The client's built-in limit is lifted because each request runs its own timer,
            // started in Request.Cancel; otherwise a longer timeout passed to Get would be cut
            // short.
            Timeout = Timeout.InfiniteTimeSpan,
        };
    }

    public IWebRequest Get(string url, TimeSpan timeout)
    {
        var request = new Request(url);
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            request.End(WebRequestResult.ConnectionError, 0, "Not an http or https address: " + url);
            return request;
        }

        // The current jar is passed by value of its reference, so a request still running when
        // ClearCookieCache swaps the field writes its cookies to the old jar and cannot refill the
        // new one.
        _ = SendAsync(request, uri, timeout, cookies);
        return request;
    }

    public void ClearCookieCache() => cookies = new CookieContainer();

    public void Dispose() => client.Dispose();

    private async Task SendAsync(Request request, Uri uri, TimeSpan timeout, CookieContainer jar)
    {
        using var message = new HttpRequestMessage(HttpMethod.Get, uri);
        var header = jar.GetCookieHeader(uri);
        if (header.Length > 0)
        {
            message.Headers.Add("Cookie", header);
        }

        try
        {
            // The await ends once the headers arrive; the body is not read.
            using var response = await client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, request.Cancel(timeout)).ConfigureAwait(false);
            if (response.Headers.TryGetValues("Set-Cookie", out var setCookies))
            {
                foreach (var c in setCookies)
                {
                    // A cookie that cannot be parsed is skipped, keeping the others and the
                    // request's result.
                    try
                    {
                        jar.SetCookies(uri, c);
                    }
                    catch (CookieException)
                    {
                    }
                }
            }

            // Statuses 200 to 299 succeed; a 404 ends as ProtocolError with its status kept.
            var status = (int)response.StatusCode;
            if (response.IsSuccessStatusCode)
            {
                request.End(WebRequestResult.Success, status, "");
            }
            else
            {
                request.End(WebRequestResult.ProtocolError, status, $"HTTP/1.1 {status} {response.ReasonPhrase}");
            }
        }
        catch (OperationCanceledException) when (request.WasCancelled)
        {
            // Timeout and Dispose cancel the same token, so the disposed flag tells them apart.
            request.End(WebRequestResult.ConnectionError, 0, request.IsDisposed ? "Request aborted" : "Request timeout");
        }
        catch (Exception e) when (e is HttpRequestException or InvalidOperationException or IOException or OperationCanceledException)
        {
            // A cancellation that did not come from this request's token lands here, for example
            // when the whole client is disposed.
            request.End(WebRequestResult.ConnectionError, 0, e.Message);
        }
    }

    private sealed class Request(string url) : IWebRequest
    {
        private readonly CancellationTokenSource cancel = new();
        private volatile bool done;
        private volatile bool disposed;

        public string Url { get; } = url;

        public bool IsDone => done;

        public WebRequestResult Result { get; private set; } = WebRequestResult.InProgress;

        public int StatusCode { get; private set; }

        public string Error { get; private set; } = "";

        public bool WasCancelled => cancel.IsCancellationRequested;

        public bool IsDisposed => disposed;

        public CancellationToken Cancel(TimeSpan timeout)
        {
            cancel.CancelAfter(timeout);
            return cancel.Token;
        }

        public void End(WebRequestResult result, int status, string error)
        {
            if (done)
            {
                return;
            }

            Result = result;
            StatusCode = status;
            Error = error;
            // Written last: the flag is volatile, so a thread that sees IsDone true also sees the
            // three values above.
            done = true;
        }

        public void Dispose()
        {
            if (disposed)
            {
                return;
            }

            // Set before cancelling, so that SendAsync reports an abort and not a timeout.
            disposed = true;
            if (!done)
            {
                cancel.Cancel();
            }
        }
    }
}
