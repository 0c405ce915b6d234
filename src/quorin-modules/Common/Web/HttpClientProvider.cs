using System.Net.Http.Headers;
using System.Text;
using QuorinModules.Common.Logs;
using QuorinModules.Common.Utils;

namespace QuorinModules.Common.Web;

/// <summary>
/// The modules' web client. A request never throws: whatever goes wrong gives an unsuccessful response and a verbose
/// log line. Call it on the main thread, where it also resumes.
/// </summary>
public sealed class HttpClientProvider
{
    public const float SHORT_INTERVAL_SEC = 5;
    public const float LONG_INTERVAL_SEC = 30;
    public const float FROM_SHORT_TO_LONG_INTERVAL_SEC = 60;

    private const string JSON_MEDIA_TYPE = "application/json";

    // The services answer in a few bytes; a reply that never ends would otherwise be buffered up to 2 GB.
    private const int MAX_REPLY_BYTES = 1 << 20;

    private readonly HttpClient _client;
    private readonly MediaTypeHeaderValue _contentType = new(JSON_MEDIA_TYPE);
    private readonly float _currTimeout;

    /// <summary>The time-out is real time and covers the whole exchange, the reply's body included.</summary>
    public HttpClientProvider(float requestTimeoutSec)
    {
        _currTimeout = requestTimeoutSec;
        _client = new HttpClient(Stage.Current.Platform.Web.Handler, disposeHandler: false)
        {
            Timeout = TimeSpan.FromSeconds(_currTimeout),
            MaxResponseContentBufferSize = MAX_REPLY_BYTES,
        };
    }

    public Task<WebProviderResponse> Get(string url) => Send(HttpMethod.Get, url, static () => null);

    public Task<WebProviderResponse> Get(string url, string json) =>
        Send(HttpMethod.Get, url, () => new StringContent(json, Encoding.UTF8, _contentType));

    public async Task<WebProviderResponse> Post(string url, IEnumerable<KeyValuePair<string, string>> postData)
    {
        using var form = new FormUrlEncodedContent(postData);
        return await Send(HttpMethod.Post, url, () => form, await form.ReadAsStringAsync());
    }

    public Task<WebProviderResponse> Post(string url, string postData, string mediaType) =>
        Send(HttpMethod.Post, url, () => new StringContent(postData, Encoding.UTF8, mediaType), postData);

    /// <summary>Posts the JSON content, or gets the url when there is none, until it succeeds. It never gives up.</summary>
    public async Task<WebProviderResponse> SendRequestInIntervalsAsync(string url, string? content)
    {
        var waited = 0f;
        while (true)
        {
            var response = await (string.IsNullOrEmpty(content) ? Get(url) : Post(url, content, JSON_MEDIA_TYPE));
            if (response.IsSuccessful)
            {
                return response;
            }

            var interval = waited > FROM_SHORT_TO_LONG_INTERVAL_SEC ? LONG_INTERVAL_SEC : SHORT_INTERVAL_SEC;
            await Wait.Seconds(interval);
            waited += interval;
        }
    }

    // The content is made in here so that a malformed media type fails like any other request.
    private async Task<WebProviderResponse> Send(
        HttpMethod method, string url, Func<HttpContent?> makeContent, string? data = null)
    {
        var endPoint = url.GetEndPoint();
        var dataPart = string.IsNullOrEmpty(data) ? "" : ", data: " + data;
        try
        {
            using var request = new HttpRequestMessage(method, url) { Content = makeContent() };
            using var reply = await _client.SendAsync(request);
            var body = await reply.Content.ReadAsStringAsync();
            Log($"[{(int)reply.StatusCode}] Msg: {body}{(reply.IsSuccessStatusCode ? "" : dataPart)}, url: {endPoint}");
            return new WebProviderResponse(reply.IsSuccessStatusCode, body);
        }
        catch (Exception ex)
        {
            Log(Describe(ex, endPoint) + dataPart);
            return new WebProviderResponse(IsSuccessful: false, "");
        }
    }

    private static string Describe(Exception failure, string endPoint) => failure switch
    {
        AggregateException { InnerExceptions: var causes } =>
            "[Aggr] url: " + endPoint + string.Concat(causes.Select(cause => $"| [{cause.GetShortType()}] Msg: {cause.Message}")),
        OperationCanceledException => $"[{failure.GetShortType()}], url: {endPoint}, Msg: {failure.Message}",
        _ => $"[{failure.GetShortType()}] url: {endPoint}, Msg: {failure.Message}",
    };

    private static void Log(string msg) => ModulesLogger.Verbose(ELogTag.Web, msg);
}
