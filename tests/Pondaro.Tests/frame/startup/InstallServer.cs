using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Pondaro.Tests;

/// <summary>A stand-in for the developer server on 127.0.0.1: records every request and answers each with one
/// status and body, or never answers (a stall).</summary>
internal sealed class InstallServer : IDisposable
{
    private readonly HttpListener _listener = new();
    private readonly int? _status;
    private readonly string _body;

    /// <param name="status">The status of every answer; null to never answer.</param>
    public InstallServer(int? status, string body = "")
    {
        _status = status;
        _body = body;
        Port = FreePort();
        _listener.Prefixes.Add($"http://127.0.0.1:{Port}/");
        _listener.Start();
        _ = Serve();
    }

    public int Port { get; }

    /// <summary>The setting that points the game at this server.</summary>
    public string Domain => $"127.0.0.1:{Port}";

    /// <summary>Method and path with query of every request, in arrival order.</summary>
    public ConcurrentQueue<(string Method, string Target)> Requests { get; } = new();

    /// <summary>A port on which nothing listens, for a refused connection.</summary>
    public static int FreePort()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }

    private async Task Serve()
    {
        try
        {
            while (_listener.IsListening)
            {
                var context = await _listener.GetContextAsync();
                Requests.Enqueue((context.Request.HttpMethod, context.Request.RawUrl ?? ""));
                if (_status is not { } status)
                    continue; // left open until the server is disposed
                var bytes = Encoding.UTF8.GetBytes(_body);
                context.Response.StatusCode = status;
                context.Response.ContentType = "text/plain; charset=utf-8";
                context.Response.ContentLength64 = bytes.Length;
                await context.Response.OutputStream.WriteAsync(bytes);
                context.Response.Close();
            }
        }
        catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or InvalidOperationException)
        {
        }
    }

    public void Dispose() => _listener.Close();
}
