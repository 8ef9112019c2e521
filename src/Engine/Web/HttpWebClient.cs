using System.Net;

namespace HollowWard.Engine;

/// <summary>Downloads over HTTP on background threads and delivers every result through the frame queue.</summary>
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
        _http = new HttpClient(new SocketsHttpHandler { AutomaticDecompression = DecompressionMethods.All })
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
        var status = 0;
        byte[] bytes = [];
        string? error = null;
        using (var deadline = CancellationTokenSource.CreateLinkedTokenSource(_shutdown.Token))
        {
            deadline.CancelAfter(timeout);
            try
            {
                using var response = await _http.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead, deadline.Token).ConfigureAwait(false);
                status = (int)response.StatusCode;
                if (!response.IsSuccessStatusCode)
                {
                    error = $"{uri}: HTTP {status} {response.ReasonPhrase}.";
                }
                else if (response.Content.Headers.ContentLength > maxBytes)
                {
                    error = TooLarge(uri, maxBytes);
                }
                else
                {
                    var stream = await response.Content.ReadAsStreamAsync(deadline.Token).ConfigureAwait(false);
                    await using (stream.ConfigureAwait(false))
                    {
                        var body = await ReadCappedAsync(stream, maxBytes, deadline.Token).ConfigureAwait(false);
                        if (body is null)
                        {
                            error = TooLarge(uri, maxBytes);
                        }
                        else
                        {
                            bytes = body;
                        }
                    }
                }
            }
            catch (OperationCanceledException) when (_shutdown.IsCancellationRequested)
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
        }

        _frames.Post(() => request.Complete(status, bytes, error));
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
