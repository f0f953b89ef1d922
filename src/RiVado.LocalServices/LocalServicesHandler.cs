using System.Net;

namespace RiVado.LocalServices;

/// <summary>
/// Answers requests for the local services' address without a socket; every other address goes on
/// to the network through the inner handler.
/// </summary>
public sealed class LocalServicesHandler : DelegatingHandler
{
    public LocalServicesHandler(HttpMessageHandler? inner = null)
        : base(inner ?? new SocketsHttpHandler { UseCookies = false })
    {
    }

    /// <summary>How many requests were answered here.</summary>
    public int Answered => answered;

    private int answered;

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        if (!string.Equals(request.RequestUri?.Host, LocalEndpoint.Host, StringComparison.OrdinalIgnoreCase))
        {
            return base.SendAsync(request, cancellationToken);
        }

        Interlocked.Increment(ref answered);
        var found = request.RequestUri!.AbsolutePath is "/" or "/ping";
        return Task.FromResult(new HttpResponseMessage(found ? HttpStatusCode.OK : HttpStatusCode.NotFound)
        {
            RequestMessage = request,
            Content = new StringContent(found ? "ok" : "not found"),
        });
    }
}
