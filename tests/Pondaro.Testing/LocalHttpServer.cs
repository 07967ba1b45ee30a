/*
 * Answers real HTTP requests over loopback so that tests can drive client code without a network.
 * The constructor binds the port and starts the accept loop, which hands each connection to its
 * own unawaited task: read one request, record its path, look up the answer, write it and close.
 * Answers added by a test are looked up before the built-in paths, so they can also replace one of
 * those. Dispose cancels the shared token, which ends the accept loop and the stalled requests,
 * then closes the client connections still held.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Pondaro.Testing;

/// <summary>A tiny HTTP/1.1 server on 127.0.0.1 and a free port. Paths: "/ok" answers 200 with a Chinese text,
/// "/missing" 404 with a body, "/echo" 200 with the method, content type and body it got, "/stall" never answers,
/// "/drop" closes the connection without an answer, "/headers" lists the request's headers; <see cref="Answer"/> adds paths of a test's own.</summary>
public sealed class LocalHttpServer : IDisposable
{
    private readonly TcpListener _listener;
    private readonly CancellationTokenSource _stop = new();
    /// <summary>
    /// Added to by the accept loop and walked by Dispose, so both lock it. Clients stay listed
    /// after they are served; disposing one a second time does nothing.
    /// </summary>
    private readonly List<TcpClient> _clients = new();
    private readonly ConcurrentDictionary<string, (string Status, string Body, (string Name, string Value)[] Headers)> _answers = new();
    private readonly ConcurrentQueue<string> _requested = new();

    public LocalHttpServer()
    {
        // Port 0 lets the system pick a free port, so servers in tests running side by side do not
        // collide. The number is known only after Start, which is why Port is read from the bound
        // endpoint.
        _listener = new TcpListener(IPAddress.Loopback, 0);
        _listener.Start();
        Port = ((IPEndPoint)_listener.LocalEndpoint).Port;
        _ = AcceptLoop();
    }

    public int Port { get; }

    public string Url(string path) => $"http://127.0.0.1:{Port}{path}";

    /// <summary>The paths asked for so far, in the order the requests arrived.</summary>
    public IReadOnlyCollection<string> Requested => _requested;

    /// <summary>Makes <paramref name="path"/> answer with a status line ("200 OK"), a body and extra headers.</summary>
    public void Answer(string path, string status, string body, params (string Name, string Value)[] headers) =>
        _answers[path] = (status, body, headers);

    /// <summary>A port on which nothing listens, for a refused connection.</summary>
    public static int ClosedPort()
    {
        // Binding and stopping at once yields a number the system had just now free, so a
        // connection to it finds no listener.
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }

    /// <summary>
    /// Runs until the token is cancelled or the listener is stopped. Nobody awaits the task, so the
    /// exceptions that shutting down brings are swallowed here.
    /// </summary>
    private async Task AcceptLoop()
    {
        try
        {
            while (!_stop.IsCancellationRequested)
            {
                var client = await _listener.AcceptTcpClientAsync(_stop.Token);
                lock (_clients)
                    _clients.Add(client);
                // Not awaited, so a request hanging on "/stall" does not keep later connections
                // from being accepted.
                _ = Serve(client);
            }
        }
        catch (Exception e) when (e is OperationCanceledException or ObjectDisposedException or SocketException)
        {
        }
    }

    /// <summary>
    /// Serves one request per connection; the finally block closes it however the request ended.
    /// </summary>
    private async Task Serve(TcpClient client)
    {
        try
        {
            var stream = client.GetStream();
            var (method, path, headers, body) = await ReadRequest(stream);
            // Recorded before the answer is written, so a client that has its response will
            // already find its path in Requested.
            _requested.Enqueue(path);
            // The pattern fails only when Respond gives null, the case of the two paths that send
            // nothing.
            if (Respond(method, path, headers, body) is not ({ } status, { } text, { } extra))
            {
                // "/stall" holds the connection open until Dispose cancels the token; "/drop" goes
                // straight to the return and is closed by the finally block.
                if (path == "/stall")
                    await Task.Delay(Timeout.Infinite, _stop.Token);
                return;
            }

            // Content-Length counts bytes, not characters: the six characters of the "/ok" text
            // make 14 bytes in UTF-8.
            var bytes = Encoding.UTF8.GetBytes(text);
            // Each extra header line brings its own line ending, so an empty extra leaves the head
            // well formed.
            var head = $"HTTP/1.1 {status}\r\nContent-Type: text/plain; charset=utf-8\r\nContent-Length: {bytes.Length}\r\n{extra}Connection: close\r\n\r\n";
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

    /// <summary>The status, body and extra header lines for a request; null for "/stall" and "/drop", which answer nothing.</summary>
    private (string Status, string Text, string Extra)? Respond(string method, string path, Dictionary<string, string> headers, string body)
    {
        if (_answers.TryGetValue(path, out var answer))
        {
            var extra = new StringBuilder();
            foreach (var (name, value) in answer.Headers)
                extra.Append(name).Append(": ").Append(value).Append("\r\n");
            return (answer.Status, answer.Body, extra.ToString());
        }

        // A missing header leaves type null, which "/echo" writes as nothing: a bare GET gives
        // "GET||".
        headers.TryGetValue("content-type", out var type);
        return path switch
        {
            "/ok" => ("200 OK", "你好, 金魚", ""),
            "/missing" => ("404 Not Found", "no such page", ""),
            "/echo" => ("200 OK", $"{method}|{type}|{body}", ""),
            "/headers" => ("200 OK", string.Join("\n", headers.Select(h => $"{h.Key}: {h.Value}")), ""),
            "/stall" or "/drop" => null,
            _ => ("500 Internal Server Error", "unknown path", ""),
        };
    }

    private static async Task<(string Method, string Path, Dictionary<string, string> Headers, string Body)> ReadRequest(NetworkStream stream)
    {
        // The head is read one byte at a time so that reading stops right after the blank line and
        // the body's bytes stay in the stream.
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
        // Names match in any letter case, and a header sent twice keeps its last value.
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var line in lines.Skip(1))
        {
            var colon = line.IndexOf(':');
            if (colon > 0)
                headers[line[..colon].Trim()] = line[(colon + 1)..].Trim();
        }

        // Without a Content-Length the body is taken as empty.
        var length = headers.TryGetValue("content-length", out var l) ? int.Parse(l) : 0;
        var body = new byte[length];
        var read = 0;
        // One read may bring only part of the body, so reading goes on from where the last one
        // ended.
        while (read < length)
            read += await stream.ReadAsync(body.AsMemory(read));
        return (parts[0], parts[1], headers, Encoding.UTF8.GetString(body));
    }

    private static bool EndsWithBlankLine(List<byte> b) =>
        b.Count >= 4 && b[^4] == '\r' && b[^3] == '\n' && b[^2] == '\r' && b[^1] == '\n';

    public void Dispose()
    {
        // Cancelling comes first, so the accept loop and the stalled requests end by their token
        // before their sockets are closed.
        _stop.Cancel();
        _listener.Stop();
        lock (_clients)
            foreach (var c in _clients)
                c.Dispose();
    }
}
