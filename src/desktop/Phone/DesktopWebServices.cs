namespace RedlineGarage.Desktop;

/// <summary>Real HTTP for a service that has an address; a service without one answers in process.</summary>
public sealed class DesktopWebServices(string? serviceAddress, string? countryAddress) : IWebServices
{
    public string ServiceAddress { get; } = OrLocal(serviceAddress);
    public string CountryAddress { get; } = OrLocal(countryAddress);
    public HttpMessageHandler Handler => field ??= new Router();

    /// <summary>For checking settings: an address is either empty or an absolute http or https url.</summary>
    public static bool IsValidAddress(string? address) =>
        string.IsNullOrWhiteSpace(address)
        || (Uri.TryCreate(address, UriKind.Absolute, out var url) && url.Scheme is "http" or "https");

    private static string OrLocal(string? address) =>
        string.IsNullOrWhiteSpace(address) ? LocalWebServices.ADDRESS : address.Trim().TrimEnd('/');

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
