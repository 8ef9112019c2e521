using System.Net;
using System.Runtime.CompilerServices;

namespace HollowWard.Engine;

/// <summary>
/// Downloads over HTTP on background threads and delivers every result through the frame queue.
/// Every request ends: whatever the server or the address does, it completes as a success or as a
/// failure with its reason, within its timeout. Redirects follow <see cref="HttpRedirect"/>.
/// </summary>
public sealed class HttpWebClient : IWebClient, IDisposable
{
    private const int ReadBufferSize = 16 * 1024;

    private readonly FrameQueue _frames;
    private readonly HttpClient _http;
    private readonly CancellationTokenSource _shutdown = new();
    private int _inFlight;

    public HttpWebClient(FrameQueue frames)
    {
        _frames = frames;
        _http = new HttpClient(new SocketsHttpHandler { AutomaticDecompression = DecompressionMethods.All, AllowAutoRedirect = false })
        {
            Timeout = Timeout.InfiniteTimeSpan,
        };
    }

    /// <summary>Downloads started and not yet posted to the frame queue; a result is posted before it stops counting.</summary>
    public int InFlight => Volatile.Read(ref _inFlight);

    public WebRequest Get(string url, TimeSpan timeout, long maxBytes)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(maxBytes);
        ObjectDisposedException.ThrowIf(_shutdown.IsCancellationRequested, this);
        var request = new WebRequest(url);
        if (!HttpAddress.TryParse(url, out var uri))
        {
            request.Complete(0, [], HttpAddress.Refusal(url));
            return request;
        }

        Interlocked.Increment(ref _inFlight);
        _ = FetchAsync(request, uri, timeout, maxBytes);
        return request;
    }

    /// <summary>Cancels the downloads in flight; their requests never complete.</summary>
    public void Dispose()
    {
        _shutdown.Cancel();
        _http.Dispose();
    }

    private async Task FetchAsync(WebRequest request, Uri uri, TimeSpan timeout, long maxBytes)
    {
        try
        {
            await FetchAndPostAsync(request, uri, timeout, maxBytes).ConfigureAwait(false);
        }
        finally
        {
            Interlocked.Decrement(ref _inFlight);
        }
    }

    private async Task FetchAndPostAsync(WebRequest request, Uri uri, TimeSpan timeout, long maxBytes)
    {
        var status = new StrongBox<int>();
        byte[] bytes = [];
        string? error;
        using (var deadline = CancellationTokenSource.CreateLinkedTokenSource(_shutdown.Token))
        {
            try
            {
                deadline.CancelAfter(timeout);
                (bytes, error) = await FollowAsync(uri, maxBytes, status, deadline.Token).ConfigureAwait(false);
            }
            catch (Exception) when (_shutdown.IsCancellationRequested)
            {
                return;
            }
            catch (OperationCanceledException)
            {
                error = $"{uri}: no complete answer within {timeout.TotalSeconds:0.###} s.";
            }
            catch (Exception ex) when (ex is HttpRequestException or IOException)
            {
                error = $"{uri}: {ex.Message}";
            }
            catch (Exception ex)
            {
                // Anything else (an address the handler cannot use, a broken answer) is a failed
                // download too; a fault here must never leave the request open.
                error = $"{uri}: {ex.GetType().Name}: {ex.Message}";
            }
        }

        _frames.Post(() => request.Complete(status.Value, bytes, error));
    }

    /// <summary>Gets the address, following the allowed redirects: the body, or the error. The last status seen is kept in <paramref name="status"/>.</summary>
    private async Task<(byte[] Bytes, string? Error)> FollowAsync(Uri uri, long maxBytes, StrongBox<int> status, CancellationToken cancel)
    {
        var current = uri;
        for (var hop = 0; ; hop++)
        {
            using var response = await _http.GetAsync(current, HttpCompletionOption.ResponseHeadersRead, cancel).ConfigureAwait(false);
            status.Value = (int)response.StatusCode;
            if (HttpRedirect.IsRedirect(response.StatusCode))
            {
                if (hop == HttpRedirect.MaxHops)
                {
                    return ([], $"{uri}: more than {HttpRedirect.MaxHops} redirects.");
                }

                var location = response.Headers.TryGetValues("Location", out var values) ? values.FirstOrDefault() : null;
                if (HttpRedirect.Target(current, location, out var refusal) is not { } next)
                {
                    return ([], refusal);
                }

                current = next;
                continue;
            }

            if (!response.IsSuccessStatusCode)
            {
                return ([], $"{current}: HTTP {status.Value} {response.ReasonPhrase}.");
            }

            if (response.Content.Headers.ContentLength > maxBytes)
            {
                return ([], TooLarge(current, maxBytes));
            }

            var stream = await response.Content.ReadAsStreamAsync(cancel).ConfigureAwait(false);
            await using (stream.ConfigureAwait(false))
            {
                var body = await ReadCappedAsync(stream, maxBytes, cancel).ConfigureAwait(false);
                return body is null ? ([], TooLarge(current, maxBytes)) : (body, null);
            }
        }
    }

    /// <summary>The whole body, or null as soon as it grows past the cap.</summary>
    private static async Task<byte[]?> ReadCappedAsync(Stream stream, long maxBytes, CancellationToken cancel)
    {
        using var body = new MemoryStream();
        var buffer = new byte[ReadBufferSize];
        int read;
        while ((read = await stream.ReadAsync(buffer, cancel).ConfigureAwait(false)) > 0)
        {
            if (body.Length + read > maxBytes)
            {
                return null;
            }

            body.Write(buffer, 0, read);
        }

        return body.ToArray();
    }

    private static string TooLarge(Uri uri, long maxBytes) => $"{uri}: the answer is larger than {maxBytes} bytes.";
}
