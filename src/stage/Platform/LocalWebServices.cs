using System.Globalization;
using System.Net;

namespace Staging;

/// <summary>
/// The web services without a network: they tell the given clock's time, know no testers and no country, and answer
/// at once on the calling thread.
/// </summary>
public sealed class LocalWebServices(TimeProvider clock) : IWebServices
{
    /// <summary>In a reserved domain, so that it leads nowhere should it ever reach a real network.</summary>
    public const string ADDRESS = "http://" + HOST;

    public const string HOST = "in-process.invalid";

    public string ServiceAddress => ADDRESS;
    public string CountryAddress => ADDRESS;
    public HttpMessageHandler Handler => field ??= new Answers(clock);

    private sealed class Answers(TimeProvider clock) : HttpMessageHandler
    {
        private double UnixSeconds => (clock.GetUtcNow() - DateTimeOffset.UnixEpoch).TotalSeconds;

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token) =>
            Task.FromResult(request.RequestUri?.AbsolutePath switch
            {
                "/get_time" => Ok(UnixSeconds.ToString(CultureInfo.InvariantCulture)),
                "/check_tester" => Ok("0"),
                "/v1/ip/country.json" => Ok("{}"),
                _ => new HttpResponseMessage(HttpStatusCode.NotFound),
            });

        private static HttpResponseMessage Ok(string body) => new() { Content = new StringContent(body) };
    }
}
