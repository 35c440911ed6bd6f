/*
 * Answers HTTP requests over raw sockets, so that a test can script the reply to a path down to
 * one that stalls or never ends. The constructor starts the listener and leaves AcceptAll running
 * in the background; it passes each connection to Handle, which reads the request head and runs
 * the delegate stored for the path. The public route methods store such delegates through On and
 * return the server, so that calls chain and a route can be replaced while the server runs.
 * Dispose cancels the one token that the accept loop and the answers share.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Trelk.Game.Tests.AdsAnalytics.CrossPromotion;

/// <summary>A web server on loopback that answers each path in its own way, good or bad.</summary>
public sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 has the system pick a free port, so servers can run side by side; Address reads the
    /// real one back.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _stop = new();
    /// <summary>
    /// Written by tests and read by connection handlers on other threads, hence the lock around
    /// each access.
    /// </summary>
    private readonly Dictionary<string, Func<NetworkStream, CancellationToken, Task>> _routes = [];

    public LoopbackServer()
    {
        _listener.Start();
        _ = Task.Run(AcceptAll);
    }

    public string Address(string path) => $"http://127.0.0.1:{((IPEndPoint)_listener.LocalEndpoint).Port}{path}";

    public LoopbackServer Serve(string path, byte[] body, int status = 200) =>
        On(path, (stream, token) => Answer(stream, status, body, token));

    /// <summary>Takes the request and answers once the release has come.</summary>
    public LoopbackServer ServeAfter(string path, byte[] body, Task release) => On(path, async (stream, token) =>
    {
        // Waiting with the token lets Dispose end the wait even if the release never comes.
        await release.WaitAsync(token);
        await Answer(stream, 200, body, token);
    });

    /// <summary>Takes the request and never answers.</summary>
    public LoopbackServer Stall(string path) => On(path, (_, token) => Task.Delay(Timeout.Infinite, token));

    /// <summary>Answers with a body that never ends.</summary>
    public LoopbackServer Endless(string path) => On(path, async (stream, token) =>
    {
        // Without a Content-Length the body lasts until the connection closes, so the client can't
        // tell its size beforehand.
        await stream.WriteAsync("HTTP/1.1 200 OK\r\nContent-Type: video/mp4\r\nConnection: close\r\n\r\n"u8.ToArray(), token);
        var chunk = new byte[65536];
        while (!token.IsCancellationRequested)
        {
            await stream.WriteAsync(chunk, token);
        }
    });

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Stop();
        _stop.Dispose();
    }

    private static async Task Answer(NetworkStream stream, int status, byte[] body, CancellationToken token)
    {
        var head = $"HTTP/1.1 {status} {(status == 200 ? "OK" : "Not Found")}\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head), token);
        await stream.WriteAsync(body, token);
    }

    private LoopbackServer On(string path, Func<NetworkStream, CancellationToken, Task> answer)
    {
        lock (_routes)
        {
            _routes[path] = answer;
        }

        return this;
    }

    private async Task AcceptAll()
    {
        while (!_stop.IsCancellationRequested)
        {
            TcpClient client;
            try
            {
                client = await _listener.AcceptTcpClientAsync(_stop.Token);
            }
            catch (Exception exception) when (exception is OperationCanceledException or SocketException or ObjectDisposedException)
            {
                return;
            }

            // Not awaited, so that a stalled path doesn't keep other connections waiting.
            _ = Task.Run(() => Handle(client));
        }
    }

    private async Task Handle(TcpClient client)
    {
        using var connection = client;
        try
        {
            var stream = client.GetStream();
            using var reader = new StreamReader(stream, Encoding.ASCII, leaveOpen: true);
            // "GET /moved HTTP/1.1" gives "/moved"; a connection closed before its first line
            // gives an empty path.
            var path = (await reader.ReadLineAsync(_stop.Token))?.Split(' ')[1] ?? "";
            // Skips the headers up to the blank line, or to the end of the stream, where the line
            // is null.
            while (await reader.ReadLineAsync(_stop.Token) is { Length: > 0 })
            {
            }

            Func<NetworkStream, CancellationToken, Task>? answer;
            lock (_routes)
            {
                // Only the lookup is locked; an answer may take forever and would block every
                // other route.
                answer = _routes.GetValueOrDefault(path);
            }

            await (answer ?? ((s, token) => Answer(s, 404, [], token)))(stream, _stop.Token);
        }
        catch (Exception exception) when (exception is IOException or OperationCanceledException or SocketException)
        {
            // The client gave up, as it should on a stall or an endless body.
        }
    }
}
