using System.Security.Cryptography;

namespace RedlineGarage.Desktop;

/// <summary>Real HTTP for a service that has an address; a service without one answers in process.</summary>
public sealed class DesktopWebServices : IWebServices
{
    public DesktopWebServices(string? serviceAddress, string? countryAddress)
    {
        ServiceAddress = OrLocal(serviceAddress);
        CountryAddress = OrLocal(countryAddress);
        _ = Task.Run(WarmUpAsync);
    }

    public string ServiceAddress { get; }
    public string CountryAddress { get; }
    public HttpMessageHandler Handler => field ??= new Router();

    /// <summary>For checking settings: an address is either empty or an absolute http or https url.</summary>
    public static bool IsValidAddress(string? address) =>
        string.IsNullOrWhiteSpace(address)
        || (Uri.TryCreate(address, UriKind.Absolute, out var url) && url.Scheme is "http" or "https");

    private static string OrLocal(string? address) =>
        string.IsNullOrWhiteSpace(address) ? LocalWebServices.ADDRESS : address.Trim().TrimEnd('/');

    // Loading the HTTP and hashing libraries takes a few frames' time, better spent while the window opens than on the splash.
    private static async Task WarmUpAsync()
    {
        using var client = new HttpClient(new Router());
        using var reply = await client.PostAsync(LocalWebServices.ADDRESS, new FormUrlEncodedContent([]));
        SHA256.HashData(await reply.Content.ReadAsByteArrayAsync());
    }

    private sealed class Router() : DelegatingHandler(new LocalWebServices(TimeProvider.System).Handler)
    {
        private readonly Lazy<HttpMessageInvoker> _network = new(static () => new HttpMessageInvoker(new SocketsHttpHandler()));

        // A first request loads the network stack and looks for a proxy before it yields, which is too long for a frame.
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token) =>
            request.RequestUri?.Host == LocalWebServices.HOST
                ? base.SendAsync(request, token)
                : Task.Run(() => _network.Value.SendAsync(request, token), token);
    }
}
