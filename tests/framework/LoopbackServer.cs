using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Kavelor.Tests;

/// <summary>
/// A real HTTP server on a free port of this machine. It keeps what it is asked, and gives the answer that it was last told.
/// </summary>
internal sealed class LoopbackServer : IDisposable
{
    public const string HOST = "http://127.0.0.1";

    // Answered at once whatever the server was told, and not kept.
    private const string WARM_UP = "GET /warm-up";

    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _stop = new();

    public LoopbackServer()
    {
        _listener.Start();
        Port = ((IPEndPoint)_listener.LocalEndpoint).Port;
        _ = Task.Run(Serve);
    }

    public int Port { get; }
    public string Address => $"{HOST}:{Port}";
    public ConcurrentQueue<Request> Requests { get; } = new();

    /// <summary>None keeps the client waiting for ever.</summary>
    public (int Status, string Body)? Answer { get; set; }

    /// <summary>
    /// Has the runtime compile its whole way to a web server and back with time to spare, which on a busy machine takes longer than
    /// the game gives one fetch.
    /// </summary>
    public void WarmUp()
    {
        using var http = new HttpClient { Timeout = TimeSpan.FromMinutes(1) };
        http.GetStringAsync(Address + WARM_UP[4..]).GetAwaiter().GetResult();
    }

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Dispose();
    }

    private async Task Serve()
    {
        while (!_stop.IsCancellationRequested)
        {
            using var client = await _listener.AcceptTcpClientAsync(_stop.Token);
            var stream = client.GetStream();
            var request = await Read(new StreamReader(stream));
            var answer = request.Line == WARM_UP ? (200, "{}") : Answer;
            if (request.Line != WARM_UP)
                Requests.Enqueue(request);
            if (answer is not var (status, body))
            {
                await Task.Delay(Timeout.Infinite, _stop.Token);
                return;
            }
            var head = $"HTTP/1.1 {status} Status\r\nConnection: close\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\n\r\n";
            await stream.WriteAsync(Encoding.UTF8.GetBytes(head + body));
        }
    }

    private static async Task<Request> Read(StreamReader reader)
    {
        var line = await reader.ReadLineAsync();
        Dictionary<string, string> headers = [];
        while ((await reader.ReadLineAsync())?.Split(": ", 2) is [var name, var value])
            headers[name] = value;
        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body);
        return new(line!.Replace(" HTTP/1.1", ""), headers, new(body));
    }

    /// <summary><paramref name="Line"/> is the method and the path.</summary>
    public sealed record Request(string Line, Dictionary<string, string> Headers, string Body);
}
