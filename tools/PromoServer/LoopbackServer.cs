using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace PromoServer;

/// <summary>
/// A small HTTP server on this machine only (127.0.0.1), on a given port or a free one, that asks a handler for the
/// answer of every request. The promotion service and the game's tests both run on it.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly HttpListener _listener;
    private readonly Func<HttpListenerRequest, Answer> _handler;
    private readonly CancellationTokenSource _stop = new();
    private readonly Task _loop;

    /// <summary>Starts listening; port 0 picks a free port.</summary>
    public LoopbackServer(Func<HttpListenerRequest, Answer> handler, int port = 0)
    {
        _handler = handler;
        for (int attempt = 0; ; attempt++)
        {
            int p = port != 0 ? port : FreePort();
            var listener = new HttpListener();
            listener.Prefixes.Add($"http://127.0.0.1:{p}/");
            try
            {
                listener.Start();
                _listener = listener;
                Port = p;
                break;
            }
            catch (HttpListenerException) when (port == 0 && attempt < 20)
            {
                // Another program took the free port between the look and the start; pick again.
                listener.Close();
            }
        }
        _loop = Task.Run(AcceptLoop);
    }

    /// <summary>The port listened on.</summary>
    public int Port { get; }

    /// <summary>The server's address, e.g. http://127.0.0.1:8080 (no trailing slash).</summary>
    public string BaseAddress => $"http://127.0.0.1:{Port}";

    /// <summary>Path and query of every request received, in order.</summary>
    public ConcurrentQueue<string> Requests { get; } = new();

    /// <summary>Stops listening; answers still waiting are dropped.</summary>
    public void Dispose()
    {
        _stop.Cancel();
        try
        {
            _listener.Stop();
            _listener.Close();
        }
        catch (ObjectDisposedException)
        {
        }
        try
        {
            _loop.Wait(TimeSpan.FromSeconds(2));
        }
        catch (AggregateException)
        {
        }
    }

    private static int FreePort()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        int port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }

    private async Task AcceptLoop()
    {
        while (!_stop.IsCancellationRequested)
        {
            HttpListenerContext context;
            try
            {
                context = await _listener.GetContextAsync().ConfigureAwait(false);
            }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or InvalidOperationException)
            {
                return;
            }
            _ = Task.Run(() => Serve(context));
        }
    }

    private async Task Serve(HttpListenerContext context)
    {
        var response = context.Response;
        try
        {
            Requests.Enqueue(context.Request.Url?.PathAndQuery ?? "");
            Answer answer;
            try
            {
                answer = _handler(context.Request);
            }
            catch (Exception e)
            {
                answer = Answer.Text(500, e.Message);
            }
            if (answer.Delay > TimeSpan.Zero)
            {
                await Task.Delay(answer.Delay, _stop.Token).ConfigureAwait(false);
            }
            response.StatusCode = answer.Status;
            response.ContentType = answer.ContentType;
            response.Headers["Cache-Control"] = "no-store";
            if (answer.DeclareLength)
            {
                response.ContentLength64 = answer.Body.Length;
            }
            else
            {
                response.SendChunked = true;
            }
            await response.OutputStream.WriteAsync(answer.Body, _stop.Token).ConfigureAwait(false);
            response.Close();
        }
        catch (Exception e) when (e is OperationCanceledException or HttpListenerException or IOException or ObjectDisposedException or InvalidOperationException)
        {
            try
            {
                response.Abort();
            }
            catch (ObjectDisposedException)
            {
            }
        }
    }
}
