using System.Net;

namespace MakeoverAtelier.Remote;

/// <summary>
/// One GET to the promotion service, running off the main loop: a timed routine waits for <see cref="isDone"/> and then
/// reads <see cref="error"/> or the body. The body is capped, the whole exchange has a time limit, redirects and
/// compressed answers are refused, and optional work on the body (reading JSON, decoding a GIF) runs off the main
/// loop too. Nothing here touches the engine, so it is safe on any thread.
/// </summary>
public sealed class RemoteRequest
{
    private static readonly Lazy<HttpClient> Client = new(MakeClient);
    private readonly CancellationTokenSource _cancel;
    private readonly Task _task;

    private RemoteRequest(Uri uri, int maxBytes, Func<byte[], object?>? work, TimeSpan timeout)
    {
        url = uri.AbsoluteUri;
        _cancel = new CancellationTokenSource(timeout);
        _task = Task.Run(async () =>
        {
            try
            {
                await RunAsync(uri, maxBytes, work, timeout).ConfigureAwait(false);
            }
            catch (Exception e)
            {
                // Whatever the transport throws, the waiting routine gets an error text rather than a faulted wait.
                error ??= $"{e.GetType().Name}: {e.Message} ({url})";
            }
            finally
            {
                _cancel.Dispose();
            }
        });
    }

    /// <summary>The address asked.</summary>
    public readonly string url;

    /// <summary>The transport's error text (no answer, an HTTP error status, too slow, too large); null on success.</summary>
    public string? error { get; private set; }

    /// <summary>The body's bytes on success (possibly empty).</summary>
    public byte[]? bytes { get; private set; }

    /// <summary>What the work made of the body, when it succeeded.</summary>
    public object? result { get; private set; }

    /// <summary>Why the work failed on the body (unreadable JSON, a bad GIF); null when it did not fail.</summary>
    public string? workError { get; private set; }

    /// <summary>True once the answer (or the failure) is in; read the fields only then.</summary>
    public bool isDone => _task.IsCompleted;

    /// <summary>Starts a GET; the routine that waits for it must not block the frame.</summary>
    public static RemoteRequest Get(Uri uri, int maxBytes, Func<byte[], object?>? work = null) =>
        new(uri, maxBytes, work, RemoteLimits.Current.TotalTimeout);

    /// <summary>Gives up the request (its owner went away); it ends soon with an error.</summary>
    public void Cancel()
    {
        try
        {
            _cancel.Cancel();
        }
        catch (ObjectDisposedException)
        {
        }
    }

    private async Task RunAsync(Uri uri, int maxBytes, Func<byte[], object?>? work, TimeSpan timeout)
    {
        var token = _cancel.Token;
        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Get, uri);
            using var response = await Client.Value.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, token).ConfigureAwait(false);
            if (!response.IsSuccessStatusCode)
            {
                error = $"HTTP {(int)response.StatusCode} {response.ReasonPhrase} from {url}";
                return;
            }
            if (response.Content.Headers.ContentEncoding.Count > 0)
            {
                error = $"compressed answer ({string.Join(",", response.Content.Headers.ContentEncoding)}) refused from {url}";
                return;
            }
            if (response.Content.Headers.ContentLength is long length && length > maxBytes)
            {
                error = $"answer of {length} bytes is over the limit of {maxBytes} from {url}";
                return;
            }
            var body = await ReadCappedAsync(response, maxBytes, token).ConfigureAwait(false);
            if (body == null)
            {
                error = $"answer over the limit of {maxBytes} bytes from {url}";
                return;
            }
            bytes = body;
        }
        catch (OperationCanceledException)
        {
            error = $"no answer within {timeout.TotalSeconds:0.#} s from {url}";
            return;
        }
        catch (Exception e) when (e is HttpRequestException or IOException or InvalidOperationException or System.Security.Authentication.AuthenticationException)
        {
            error = $"{e.Message} ({url})";
            return;
        }
        if (work != null && bytes.Length > 0)
        {
            try
            {
                result = work(bytes);
            }
            catch (Exception e)
            {
                // Bad answers make the readers throw in many ways; each is just an unreadable answer.
                workError = e is FormatException or System.Text.Json.JsonException ? e.Message : $"{e.GetType().Name}: {e.Message}";
            }
        }
    }

    /// <summary>The body, or null as soon as it grows past the cap.</summary>
    private static async Task<byte[]?> ReadCappedAsync(HttpResponseMessage response, int maxBytes, CancellationToken token)
    {
        await using var stream = await response.Content.ReadAsStreamAsync(token).ConfigureAwait(false);
        using var memory = new MemoryStream();
        var buffer = new byte[16 * 1024];
        while (true)
        {
            int n = await stream.ReadAsync(buffer, token).ConfigureAwait(false);
            if (n == 0)
            {
                return memory.ToArray();
            }
            if (memory.Length + n > maxBytes)
            {
                return null;
            }
            memory.Write(buffer, 0, n);
        }
    }

    private static HttpClient MakeClient()
    {
        var handler = new SocketsHttpHandler
        {
            ConnectTimeout = RemoteLimits.Current.ConnectTimeout,
            // A redirect could lead from an allowed address to one that is not; the service has no reason to send one.
            AllowAutoRedirect = false,
            AutomaticDecompression = DecompressionMethods.None,
            MaxResponseHeadersLength = 64,
            PooledConnectionLifetime = TimeSpan.FromMinutes(2),
        };
        return new HttpClient(handler) { Timeout = Timeout.InfiniteTimeSpan };
    }
}
