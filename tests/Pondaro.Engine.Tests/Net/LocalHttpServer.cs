/*
 * Answers real HTTP requests over loopback sockets, so that tests can provoke a success, an error
 * status, a stall and a dropped connection. The constructor binds a port and starts AcceptLoop,
 * which hands each accepted client to its own Serve task; Serve reads one request through
 * ReadRequest, chooses the answer by path and closes the connection. Neither task is awaited, so
 * both swallow the exceptions that a shutdown raises. Dispose ends them through the shared _stop
 * token and the _clients list.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Pondaro.Engine.Tests;

/// <summary>A tiny HTTP/1.1 server on 127.0.0.1 and a free port. Paths: "/ok" answers 200 with a Chinese text,
/// "/missing" 404 with a body, "/echo" 200 with the method, content type and body it got, "/stall" never answers, "/drop" closes the connection without an answer.</summary>
internal sealed class LocalHttpServer : IDisposable
{
    private readonly TcpListener _listener;
    private readonly CancellationTokenSource _stop = new();
    /// <summary>
    /// Filled by AcceptLoop and walked by Dispose, which can run on different threads, so both lock
    /// the list itself.
    /// </summary>
    private readonly List<TcpClient> _clients = new();

    public LocalHttpServer()
    {
        _listener = new TcpListener(IPAddress.Loopback, 0);
        _listener.Start();
        // Port 0 lets the system choose, so the real number can be read only after Start.
        Port = ((IPEndPoint)_listener.LocalEndpoint).Port;
        _ = AcceptLoop();
    }

    public int Port { get; }

    public string Url(string path) => $"http://127.0.0.1:{Port}{path}";

    /// <summary>A port on which nothing listens, for a refused connection.</summary>
    public static int ClosedPort()
    {
        // Binding to port 0 finds a free number; stopping the listener at once makes a connection
        // to it be refused.
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }

    private async Task AcceptLoop()
    {
        try
        {
            while (!_stop.IsCancellationRequested)
            {
                // The token ends this wait when Dispose cancels, and the catch below turns that
                // into a quiet end of the loop.
                var client = await _listener.AcceptTcpClientAsync(_stop.Token);
                lock (_clients)
                    _clients.Add(client);
                // Not awaited, so that a stalled client doesn't keep the next one from being
                // accepted.
                _ = Serve(client);
            }
        }
        catch (Exception e) when (e is OperationCanceledException or ObjectDisposedException or SocketException)
        {
        }
    }

    private async Task Serve(TcpClient client)
    {
        try
        {
            var stream = client.GetStream();
            var (method, path, headers, body) = await ReadRequest(stream);
            string status, text;
            switch (path)
            {
                case "/ok":
                    (status, text) = ("200 OK", "你好, 金魚");
                    break;
                case "/missing":
                    (status, text) = ("404 Not Found", "no such page");
                    break;
                case "/echo":
                    // Without the header type is null and prints as nothing, so a plain GET would
                    // echo "GET||".
                    headers.TryGetValue("content-type", out var type);
                    (status, text) = ("200 OK", $"{method}|{type}|{body}");
                    break;
                case "/stall":
                    // Holds the connection open without a byte until Dispose cancels the token.
                    await Task.Delay(Timeout.Infinite, _stop.Token);
                    return;
                case "/drop":
                    // The finally block closes the socket with nothing written, which the client
                    // sees as a lost connection.
                    return;
                default:
                    (status, text) = ("500 Internal Server Error", "unknown path");
                    break;
            }

            var bytes = Encoding.UTF8.GetBytes(text);
            // The length counts UTF-8 bytes, not characters: the text of "/ok" has 6 characters
            // but 14 bytes.
            var head = $"HTTP/1.1 {status}\r\nContent-Type: text/plain; charset=utf-8\r\nContent-Length: {bytes.Length}\r\nConnection: close\r\n\r\n";
            await stream.WriteAsync(Encoding.ASCII.GetBytes(head));
            await stream.WriteAsync(bytes);
            await stream.FlushAsync();
        }
        catch (Exception e) when (e is OperationCanceledException or IOException or ObjectDisposedException)
        {
        }
        finally
        {
            client.Dispose();
        }
    }

    private static async Task<(string Method, string Path, Dictionary<string, string> Headers, string Body)> ReadRequest(NetworkStream stream)
    {
        // The head is read one byte at a time, so that the loop stops right after the blank line
        // and leaves the body in the stream.
        var buffer = new List<byte>();
        var one = new byte[1];
        while (!EndsWithBlankLine(buffer))
        {
            if (await stream.ReadAsync(one) == 0)
                throw new IOException("closed");
            buffer.Add(one[0]);
        }

        var lines = Encoding.ASCII.GetString(buffer.ToArray()).Split("\r\n");
        var parts = lines[0].Split(' ');
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var line in lines.Skip(1))
        {
            var colon = line.IndexOf(':');
            if (colon > 0)
                headers[line[..colon].Trim()] = line[(colon + 1)..].Trim();
        }

        var length = headers.TryGetValue("content-length", out var l) ? int.Parse(l) : 0;
        var body = new byte[length];
        var read = 0;
        // One read may bring only a part of the body, so reading goes on until the announced
        // length is there.
        while (read < length)
            read += await stream.ReadAsync(body.AsMemory(read));
        return (parts[0], parts[1], headers, Encoding.UTF8.GetString(body));
    }

    private static bool EndsWithBlankLine(List<byte> b) =>
        b.Count >= 4 && b[^4] == '\r' && b[^3] == '\n' && b[^2] == '\r' && b[^1] == '\n';

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Stop();
        lock (_clients)
            foreach (var c in _clients)
                c.Dispose();
    }
}
