/*
 * Gives code under test its service addresses and an HTTP handler in one object, which sends each
 * request over a real socket to the server it owns and closes that server when disposed.
 */
namespace TestSupport;

/// <summary>Web services that are a <see cref="LoopbackServer"/>, reached through the real HTTP stack.</summary>
public sealed class LoopbackWeb() : DelegatingHandler(new SocketsHttpHandler { UseProxy = false }), IWebServices
{
    public int SentCount { get; private set; }
    public LoopbackServer Server { get; } = new();
    public string ServiceAddress => Server.Address;
    public string CountryAddress => Server.Address + "/geo";
    public HttpMessageHandler Handler => this;

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token)
    {
        // Counted before sending, so a request that fails counts too.
        SentCount++;
        return base.SendAsync(request, token);
    }

    protected override void Dispose(bool disposing)
    {
        Server.Dispose();
        base.Dispose(disposing);
    }
}
