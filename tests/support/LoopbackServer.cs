using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace TestSupport;

public sealed record ReceivedRequest(string Method, string Path, string? ContentType, string Body);

/// <summary>A real HTTP server on a free loopback port. It works on the bare socket, so it can also break the protocol.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _stop = new();
    private readonly ConcurrentQueue<ReceivedRequest> _requests = [];
    private volatile Answer _answer = new("", HangsUp: true);

    public LoopbackServer()
    {
        _listener.Start();
        Address = $"http://{_listener.LocalEndpoint}";
        Reply("", status: 404);
        _ = Task.Run(AcceptAsync);
    }

    public string Address { get; }
    public IReadOnlyCollection<ReceivedRequest> Requests => _requests;

    /// <summary>How every request is answered from now on.</summary>
    public void Reply(string body, int status = 200) => ReplyRaw(
        $"HTTP/1.1 {status} Test\r\nConnection: close\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\n\r\n{body}");

    /// <summary>Sends exactly this text, and then hangs up or falls silent.</summary>
    public void ReplyRaw(string text, bool hangsUp = true) => _answer = new Answer(text, hangsUp);

    /// <summary>From now on connections are refused.</summary>
    public void Dispose()
    {
        _stop.Cancel();
        _listener.Dispose();
    }

    private async Task AcceptAsync()
    {
        while (true)
        {
            _ = ServeAsync(await _listener.AcceptTcpClientAsync(_stop.Token));
        }
    }

    private async Task ServeAsync(TcpClient client)
    {
        using (client)
        {
            var stream = client.GetStream();
            var request = await ReadAsync(new StreamReader(stream, Encoding.Latin1));
            var answer = _answer;
            _requests.Enqueue(request);
            await stream.WriteAsync(Encoding.UTF8.GetBytes(answer.Text), _stop.Token);
            await Task.Delay(answer.HangsUp ? 0 : Timeout.Infinite, _stop.Token);
        }
    }

    // Read as Latin-1, a character is a byte, which is what Content-Length counts.
    private static async Task<ReceivedRequest> ReadAsync(StreamReader reader)
    {
        var start = (await reader.ReadLineAsync() ?? throw new EndOfStreamException()).Split(' ');
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        while ((await reader.ReadLineAsync())?.Split(": ", 2) is [var name, var value])
        {
            headers[name] = value;
        }

        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
        {
            await reader.ReadBlockAsync(body);
        }

        var text = Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body));
        return new ReceivedRequest(start[0], start[1], headers.GetValueOrDefault("Content-Type"), text);
    }

    private sealed record Answer(string Text, bool HangsUp);
}
