/*
 * Serves canned HTTP responses over real sockets so that client tests can meet redirects, size
 * limits and stalls without a network. The constructor starts listening and launches the accept
 * loop, which hands each connection to its own ServeAsync task. That task reads one request head,
 * lets RespondAsync pick the answer by path and then closes the connection, so a client must
 * connect again for each redirect it follows. The accept loop and the stalled routes wait on the
 * same stop token, which Dispose cancels.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace HollowWard.Engine.Tests;

/// <summary>
/// A tiny HTTP/1.1 server on 127.0.0.1 with fixed routes, written against raw sockets so that a
/// test can stall a response or stream more than it announced.
/// </summary>
public sealed class LoopbackHttpServer : IDisposable
{
    /// <summary>
    /// The body size that the size routes are built around: /exact sends 1000 bytes, /big sends
    /// 1001 and /big-chunked sends 11 * 100 = 1100.
    /// </summary>
    public const int Limit = 1000;
    /// <summary>
    /// Starts with the UTF-8 byte order mark and ends with a multi-byte character, so its length in
    /// bytes differs from its length in characters.
    /// </summary>
    public static readonly byte[] OkBody = [.. Encoding.UTF8.Preamble, .. Encoding.UTF8.GetBytes("moonlight on ward 3 ☾")];

    /// <summary>
    /// Port 0 lets the system choose a free port; the real one can be read from LocalEndpoint once
    /// Start has run.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _stop = new();

    public LoopbackHttpServer()
    {
        _listener.Start();
        _ = AcceptAsync();
    }

    public string BaseUrl => $"http://127.0.0.1:{((IPEndPoint)_listener.LocalEndpoint).Port}";

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Stop();
    }

    private async Task AcceptAsync()
    {
        while (!_stop.IsCancellationRequested)
        {
            TcpClient client;
            try
            {
                client = await _listener.AcceptTcpClientAsync(_stop.Token);
            }
            catch (Exception ex) when (ex is OperationCanceledException or SocketException or ObjectDisposedException)
            {
                return;
            }

            // Not awaited, so a stalled connection does not keep the next client from being
            // accepted.
            _ = ServeAsync(client);
        }
    }

    private async Task ServeAsync(TcpClient client)
    {
        using (client)
        {
            try
            {
                var stream = client.GetStream();
                var path = await ReadRequestPathAsync(stream);
                await RespondAsync(stream, path, _stop.Token);
            }
            catch (Exception ex) when (ex is IOException or SocketException or OperationCanceledException or ObjectDisposedException)
            {
                // The client gave up (a timeout under test) or the server is stopping.
            }
        }
    }

    private async Task RespondAsync(Stream stream, string path, CancellationToken stop)
    {
        // /hops/3 leads through /hops/2 and /hops/1 to /hops/0, which is three redirects and then
        // the body. A suffix that is not a number falls through to the 404.
        if (path.StartsWith("/hops/", StringComparison.Ordinal) && int.TryParse(path["/hops/".Length..], out var hops))
        {
            await WriteAsync(stream, hops == 0 ? Head(200, "OK", OkBody.Length) : Redirect($"/hops/{hops - 1}"), hops == 0 ? OkBody : []);
            return;
        }

        switch (path)
        {
            case "/to-file":
                await WriteAsync(stream, Redirect("file:///etc/passwd"));
                break;
            case "/to-other-host":
                // This is the same server under another host name, as BaseUrl uses 127.0.0.1.
                await WriteAsync(stream, Redirect($"http://localhost:{((IPEndPoint)_listener.LocalEndpoint).Port}/ok"));
                break;
            case "/loop":
                await WriteAsync(stream, Redirect("/loop"));
                break;
            case "/bad-location":
                await WriteAsync(stream, Redirect("http://[not an address"));
                break;
            case "/no-location":
                await WriteAsync(stream, "HTTP/1.1 302 Found\r\nContent-Length: 0\r\nConnection: close\r\n\r\n");
                break;
            case "/ok":
                await WriteAsync(stream, Head(200, "OK", OkBody.Length), OkBody);
                break;
            case "/exact":
                await WriteAsync(stream, Head(200, "OK", Limit), new byte[Limit]);
                break;
            case "/big":
                await WriteAsync(stream, Head(200, "OK", Limit + 1), new byte[Limit + 1]);
                break;
            case "/big-chunked":
                await WriteAsync(stream, "HTTP/1.1 200 OK\r\nTransfer-Encoding: chunked\r\nConnection: close\r\n\r\n");
                for (var i = 0; i < 11; i++)
                {
                    // Chunk sizes are hexadecimal, so 64 announces the 100 bytes that follow. No
                    // total is announced, so a client has to count as it reads.
                    await WriteAsync(stream, "64\r\n", new byte[100], "\r\n"u8.ToArray());
                }

                await WriteAsync(stream, "0\r\n\r\n");
                break;
            case "/stall-head":
                await Task.Delay(Timeout.Infinite, stop);
                break;
            case "/stall-body":
                // Announces 100 bytes, sends 10 and keeps the connection open; closing it would
                // show the client a cut-off body instead of a stall.
                await WriteAsync(stream, Head(200, "OK", 100), new byte[10]);
                await Task.Delay(Timeout.Infinite, stop);
                break;
            default:
                await WriteAsync(stream, Head(404, "Not Found", 9), "not here\n"u8.ToArray());
                break;
        }
    }

    private static async Task<string> ReadRequestPathAsync(Stream stream)
    {
        var head = new StringBuilder();
        var one = new byte[1];
        // Reads byte by byte to stop right at the blank line that ends the head. A client that
        // closes early ends the loop too, as the read then returns 0.
        while (!head.ToString().EndsWith("\r\n\r\n", StringComparison.Ordinal) && await stream.ReadAsync(one) == 1)
        {
            head.Append((char)one[0]);
        }

        var requestLine = head.ToString().Split("\r\n")[0].Split(' ');
        // "GET /ok HTTP/1.1" gives "/ok", with any query still attached. An empty request gives
        // "", which ends in the 404.
        return requestLine.Length > 1 ? requestLine[1] : "";
    }

    private static string Redirect(string location) =>
        $"HTTP/1.1 302 Found\r\nLocation: {location}\r\nContent-Length: 0\r\nConnection: close\r\n\r\n";

    private static string Head(int status, string reason, int length) =>
        $"HTTP/1.1 {status} {reason}\r\nContent-Length: {length}\r\nConnection: close\r\n\r\n";

    private static async Task WriteAsync(Stream stream, string head, params byte[][] bodies)
    {
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head));
        foreach (var body in bodies)
        {
            await stream.WriteAsync(body);
        }

        await stream.FlushAsync();
    }
}
