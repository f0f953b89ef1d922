/*
 * Tests the HTTP client against a small TCP server on the loopback address that lives as long as
 * one test. InitializeAsync starts the listener and the Serve loop, and DisposeAsync cancels and
 * awaits them. Serve notes the cookie header of each request in cookieHeaders before it answers,
 * so the tests can tell both what was sent and how many requests arrived. Finish polls a request
 * until it is done, since completion is reported through IsDone.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using RiVado.Engine.Platform.Ads;
using RiVado.LocalServices;

namespace RiVado.LocalServices.Tests;

public sealed class HttpWebRequestsTests : IAsyncLifetime
{
    /// <summary>
    /// Port 0 lets the system choose a free port; Url reads the chosen one, so it may be called
    /// only after the listener has started.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stop = new();
    /// <summary>
    /// One entry per request in order of arrival, empty when no cookie was sent. Pool threads add
    /// to it, hence the lock.
    /// </summary>
    private readonly List<string> cookieHeaders = [];
    private Task? serving;

    private string Url(string path) => $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}{path}";

    public Task InitializeAsync()
    {
        listener.Start();
        serving = Serve();
        return Task.CompletedTask;
    }

    public async Task DisposeAsync()
    {
        // Cancelling comes first, as it ends the pending accept and any /hang wait. The loop is
        // then awaited, and the exceptions that such a stop brings are swallowed while others
        // still fail the test.
        await stop.CancelAsync();
        listener.Stop();
        try
        {
            await serving!;
        }
        catch (Exception e) when (e is OperationCanceledException or SocketException or ObjectDisposedException)
        {
        }
    }

    /// <summary>A tiny server: /ok answers 200 with a cookie, /fail 500, /hang never answers.</summary>
    private async Task Serve()
    {
        while (!stop.IsCancellationRequested)
        {
            var client = await listener.AcceptTcpClientAsync(stop.Token);
            // Each connection gets its own task, so a hanging request does not keep the loop from
            // accepting the next.
            _ = Task.Run(async () =>
            {
                using var _ = client;
                var stream = client.GetStream();
                var request = new StringBuilder();
                var buffer = new byte[4096];
                // The headers may come in several reads, so it collects until the blank line that
                // ends them; a read of 0 bytes means the client has closed.
                while (!request.ToString().Contains("\r\n\r\n", StringComparison.Ordinal))
                {
                    var n = await stream.ReadAsync(buffer, stop.Token);
                    if (n == 0)
                    {
                        return;
                    }

                    request.Append(Encoding.ASCII.GetString(buffer, 0, n));
                }

                var text = request.ToString();
                // The request line reads like "GET /ok HTTP/1.1", so the second word is the path.
                var path = text.Split(' ')[1];
                lock (cookieHeaders)
                {
                    cookieHeaders.Add(text.Split("\r\n").FirstOrDefault(l => l.StartsWith("Cookie:", StringComparison.OrdinalIgnoreCase)) ?? "");
                }

                if (path == "/hang")
                {
                    // Holds the connection open without an answer until the test's cleanup cancels
                    // it.
                    await Task.Delay(Timeout.Infinite, stop.Token);
                }

                // Any path but /ok gets the 500. "Connection: close" matches the server, which
                // handles one request per connection.
                var answer = path == "/ok"
                    ? "HTTP/1.1 200 OK\r\nSet-Cookie: session=abc; Path=/\r\nContent-Length: 2\r\nConnection: close\r\n\r\nok"
                    : "HTTP/1.1 500 Internal Server Error\r\nContent-Length: 0\r\nConnection: close\r\n\r\n";
                await stream.WriteAsync(Encoding.ASCII.GetBytes(answer), stop.Token);
            });
        }
    }

    private static async Task<IWebRequest> Finish(IWebRequest request)
    {
        // Waits up to 500 × 20 ms = 10 seconds, longer than the 5 seconds that are the longest
        // timeout used here.
        for (var i = 0; i < 500 && !request.IsDone; i++)
        {
            await Task.Delay(20);
        }

        Assert.True(request.IsDone);
        return request;
    }

    [Fact]
    public async Task A_success_an_error_status_and_a_timeout_are_told_apart()
    {
        using var web = new HttpWebRequests();
        var ok = await Finish(web.Get(Url("/ok"), TimeSpan.FromSeconds(5)));
        Assert.Equal((WebRequestResult.Success, 200, ""), (ok.Result, ok.StatusCode, ok.Error));

        var fail = await Finish(web.Get(Url("/fail"), TimeSpan.FromSeconds(5)));
        Assert.Equal((WebRequestResult.ProtocolError, 500), (fail.Result, fail.StatusCode));
        Assert.Contains("500", fail.Error, StringComparison.Ordinal);

        // The server never answers, so the client's own 300 ms limit must end the request, with a
        // status of 0 because no response came.
        var hang = await Finish(web.Get(Url("/hang"), TimeSpan.FromMilliseconds(300)));
        Assert.Equal((WebRequestResult.ConnectionError, 0, "Request timeout"), (hang.Result, hang.StatusCode, hang.Error));
    }

    [Fact]
    public async Task Cookies_are_sent_back_until_the_cache_is_cleared()
    {
        using var web = new HttpWebRequests();
        await Finish(web.Get(Url("/ok"), TimeSpan.FromSeconds(5)));
        await Finish(web.Get(Url("/ok"), TimeSpan.FromSeconds(5)));
        web.ClearCookieCache();
        await Finish(web.Get(Url("/ok"), TimeSpan.FromSeconds(5)));
        lock (cookieHeaders)
        {
            // The first request has no cookie yet, the second returns the one set by the first
            // answer, and the third comes after the clearing. Finishing each request before the
            // next keeps this order.
            Assert.Equal(["", "Cookie: session=abc", ""], cookieHeaders);
        }
    }

    [Fact]
    public async Task The_local_address_is_answered_without_a_socket_and_others_go_on_to_the_network()
    {
        using var handler = new LocalServicesHandler();
        using var web = new HttpWebRequests(handler);
        foreach (var url in LocalEndpoint.ProbeUrls)
        {
            var local = await Finish(web.Get(url, TimeSpan.FromSeconds(5)));
            Assert.Equal(WebRequestResult.Success, local.Result);
        }

        // Both probe addresses were answered by the handler, one count for each.
        Assert.Equal(2, handler.Answered);
        Assert.Empty(cookieHeaders);

        var outside = await Finish(web.Get(Url("/ok"), TimeSpan.FromSeconds(5)));
        Assert.Equal(WebRequestResult.Success, outside.Result);
        // The list serves as a count of requests that reached the server: one now, while the
        // handler's count stays at two.
        Assert.Single(cookieHeaders);
        Assert.Equal(2, handler.Answered);

        // An address that can't be fetched over HTTP must end as a connection error on the
        // request; an exception from Get would fail the test.
        var unknown = await Finish(web.Get("javascript:alert(1)", TimeSpan.FromSeconds(1)));
        Assert.Equal(WebRequestResult.ConnectionError, unknown.Result);
    }
}
