/*
 * Tests the HTTP client against a local server that records requests and gives prepared replies,
 * some of them broken. A request never throws to its caller: it ends in a WebProviderResponse and
 * a verbose log line. Finish drives a request to its end, while the retry test moves time itself
 * with Stage.Tick to check the waits between attempts. PATIENT and HASTY are the timeouts given to
 * the client.
 */
using QuorinModules.Common.Web;

namespace QuorinModules.Tests;

public sealed class WebClientTests : ModulesTest
{
    /// <summary>
    /// What a caller gets when no complete reply arrived: no success and an empty body.
    /// </summary>
    private static readonly WebProviderResponse _noReply = new(IsSuccessful: false, "");

    private string Url => Server.Address + "/api/score";

    [Fact]
    public void Each_kind_of_request_arrives_with_its_method_type_and_body()
    {
        var web = new HttpClientProvider(PATIENT);
        Server.Reply("schön");

        // Each request is finished before the next one is sent, which keeps the recorded order
        // fixed.
        WebProviderResponse[] responses =
        [
            Finish(web.Get(Url)),
            Finish(web.Get(Url, "\"é\"")),
            Finish(web.Post(Url, [new("b", "x y&z"), new("a", "1")])),
            Finish(web.Post(Url, "né", "text/plain")),
        ];

        // Form fields keep the order they were given in, with a space sent as + and an ampersand
        // as %26. A GET without content has no content type.
        Assert.Equal(
            [
                new("GET", "/api/score", null, ""),
                new("GET", "/api/score", "application/json", "\"é\""),
                new("POST", "/api/score", "application/x-www-form-urlencoded", "b=x+y%26z&a=1"),
                new ReceivedRequest("POST", "/api/score", "text/plain; charset=utf-8", "né"),
            ],
            Server.Requests);
        Assert.All(responses, response => Assert.Equal(new(IsSuccessful: true, "schön"), response));
        // The log shows only the last part of the address.
        Assert.Equal(Enumerable.Repeat("verbose Web: [200] Msg: schön, url: score", 4), Log);
    }

    [Fact]
    public void An_error_status_fails_with_its_body_and_logs_what_was_sent()
    {
        Server.Reply("gone", status: 404);

        var response = Finish(new HttpClientProvider(PATIENT).Post(Url, [new("a", "1")]));

        // The server did answer, so its body is passed on, unlike in _noReply.
        Assert.Equal(new(IsSuccessful: false, "gone"), response);
        Assert.Equal(["verbose Web: [404] Msg: gone, data: a=1, url: score"], Log);
    }

    [Theory]
    [InlineData("")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 10\r\n\r\nhalf")]
    public void A_server_that_falls_silent_times_out(string lastWords)
    {
        // The connection stays open. In the second row the headers arrive but only 4 of the 10
        // promised bytes, so the timeout has to cover the body as well.
        Server.ReplyRaw(lastWords, hangsUp: false);

        var request = new HttpClientProvider(HASTY).Post(Url, "x", "text/plain");

        Assert.Equal(_noReply, Finish(request));
        Assert.Matches(@"^verbose Web: \[TaskCanceledException\], url: score, Msg: .+, data: x$", Assert.Single(Log));
    }

    [Fact]
    public void Frames_go_on_while_a_request_is_under_way()
    {
        Server.ReplyRaw("", hangsUp: false);

        var request = new HttpClientProvider(PATIENT).Get(Url);
        // The server must have the request before time moves on. Twice the timeout then passes in
        // frames, and the request is still open, so frame time does not cancel it.
        PumpUntil(() => Server.Requests.Count == 1);
        Host.Run(2 * PATIENT);

        Assert.False(request.IsCompleted);
    }

    /// <summary>
    /// Here the server hangs up, so these fail without waiting for the timeout. Of the two
    /// oversized lengths, 99,999,999,999 does not fit an int, while 2,000,000,000 does but is
    /// followed by a single byte.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("\0\u0001 this is not HTTP\r\n\r\n")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 10\r\n\r\nhalf")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 99999999999\r\n\r\n1")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 2000000000\r\n\r\n1")]
    [InlineData("HTTP/1.1 200 OK\r\nTransfer-Encoding: chunked\r\n\r\nzz\r\n")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Type: text/plain; charset=martian\r\nContent-Length: 1\r\n\r\n1")]
    public void A_garbled_reply_is_a_failed_response(string reply)
    {
        Server.ReplyRaw(reply);

        Assert.Equal(_noReply, Finish(new HttpClientProvider(PATIENT).Get(Url)));
        Assert.Matches(@"^verbose Web: \[\w+Exception\] url: score, Msg: ", Assert.Single(Log));
    }

    [Fact]
    public void A_request_that_cannot_be_sent_is_a_failed_response()
    {
        var web = new HttpClientProvider(PATIENT);
        // From here no one listens at Url. The other two requests fail on their own: one address
        // is not absolute, and one content type cannot be parsed.
        Server.Dispose();

        Assert.Equal(_noReply, Finish(web.Get(Url)));
        Assert.Equal(_noReply, Finish(web.Get("nowhere")));
        Assert.Equal(_noReply, Finish(web.Post(Url, "x", "no media type")));
        Assert.StartsWith("verbose Web: [HttpRequestException] url: score, Msg: ", Log[0]);
        Assert.Contains("] url: nowhere, Msg: ", Log[1]);
    }

    [Theory]
    [InlineData("", "GET")]
    [InlineData("{}", "POST")]
    public void Retries_come_every_five_seconds_for_a_minute_then_every_thirty_until_one_succeeds(string content, string method)
    {
        // Attempts come at 0, 5, 10 and so on up to 60 s. The one at 60 s is still followed by a
        // short wait, so there are 13 of them, up to 65 s; the next attempts are at 95 and 125 s.
        int[] waits = [.. Enumerable.Repeat(5, 13), 30, 30];
        Server.Reply("", status: 503);

        var request = new HttpClientProvider(PATIENT).SendRequestInIntervalsAsync(Url, content);
        foreach (var (index, wait) in waits.Index())
        {
            // The reply may change only after the current attempt has been answered, or that
            // attempt could already get the next reply.
            AwaitReplies(index + 1);
            Server.Reply("at last", status: index == waits.Length - 1 ? 200 : 503);
            // Half a second before the wait is over nothing new may have been sent; the remaining
            // half second triggers the next attempt.
            Stage.Tick(wait - 0.5f);
            Assert.Equal(index + 1, SentCount);
            Stage.Tick(0.5f);
        }

        Assert.Equal(new(IsSuccessful: true, "at last"), Finish(request));
        // 15 waits make 16 requests. Empty content is sent as GET, anything else as POST.
        Assert.Equal(Enumerable.Repeat(method, waits.Length + 1), Server.Requests.Select(each => each.Method));
    }
}
