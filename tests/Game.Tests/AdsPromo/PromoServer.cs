/*
 * Serves scripted answers over real HTTP so that downloads can be tested without a network. The
 * constructor opens a listener on a free port and starts ServeAsync, which hands each incoming
 * request to RespondAsync and goes on listening. Tests set answers, redirects and stalls by path
 * while requests are being served, which is why the shared tables are concurrent collections. For
 * a path a stall comes before a redirect, a redirect before an answer, and a path with none of
 * them gets 404.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace HollowWard.Game.Tests;

/// <summary>
/// A real HTTP server on 127.0.0.1 for the promotion and game-info downloads. Paths answer with a
/// set status and body, stall without answering (until disposed), or 404. Requests are recorded.
/// </summary>
public sealed class PromoServer : IDisposable
{
    private readonly HttpListener _listener;
    private readonly CancellationTokenSource _stop = new();
    private readonly ConcurrentDictionary<string, (int Status, byte[] Body)> _answers = new();
    private readonly ConcurrentDictionary<string, bool> _stalls = new();
    private readonly ConcurrentDictionary<string, string> _redirects = new();
    private readonly ConcurrentQueue<string> _requests = new();

    public PromoServer()
    {
        (_listener, BaseUrl) = Listen();
        // Not awaited: the loop runs beside the test until Dispose closes the listener.
        _ = ServeAsync();
    }

    public string BaseUrl { get; }

    /// <summary>Path and query of every request, in arrival order.</summary>
    public IReadOnlyList<string> Requests => [.. _requests];

    public IEnumerable<string> RequestedPaths => Requests.Select(static r => r.Split('?')[0]);

    public PromoServer Answer(string path, byte[] body, int status = 200)
    {
        // Stalls and redirects take precedence over answers, so they must be cleared for the new
        // answer to be seen.
        _stalls.TryRemove(path, out _);
        _redirects.TryRemove(path, out _);
        _answers[path] = (status, body);
        return this;
    }

    public PromoServer Answer(string path, string text) => Answer(path, System.Text.Encoding.UTF8.GetBytes(text));

    /// <summary>Answers the path with "302 Found" to <paramref name="location"/>, written as it stands.</summary>
    public PromoServer Redirect(string path, string location)
    {
        _redirects[path] = location;
        return this;
    }

    public PromoServer Stall(string path)
    {
        _stalls[path] = true;
        return this;
    }

    public void Dispose()
    {
        // Cancelling releases stalled requests; closing the listener then makes the pending
        // GetContextAsync fail, which ends the loop.
        _stop.Cancel();
        _listener.Close();
    }

    private static (HttpListener, string) Listen()
    {
        // Another process can take the port between FreePort and Start. Attempts 0 to 4 are
        // retried with a new port; a sixth failure is thrown to the test.
        for (var attempt = 0; ; attempt++)
        {
            var url = $"http://127.0.0.1:{FreePort()}/";
            var listener = new HttpListener();
            listener.Prefixes.Add(url);
            try
            {
                listener.Start();
                // The listener needs its prefix to end in a slash, but callers append paths that
                // begin with one.
                return (listener, url.TrimEnd('/'));
            }
            catch (HttpListenerException) when (attempt < 5)
            {
                listener.Close();
            }
        }
    }

    private static int FreePort()
    {
        // Port 0 lets the system pick a free port, which is read back and released for the
        // listener.
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }

    private async System.Threading.Tasks.Task ServeAsync()
    {
        while (!_stop.IsCancellationRequested)
        {
            HttpListenerContext context;
            try
            {
                context = await _listener.GetContextAsync();
            }
            catch (Exception ex) when (ex is HttpListenerException or ObjectDisposedException or InvalidOperationException)
            {
                return;
            }
            // Not awaited, so a stalled request does not hold up the others.
            _ = RespondAsync(context);
        }
    }

    private async System.Threading.Tasks.Task RespondAsync(HttpListenerContext context)
    {
        var path = context.Request.Url!.AbsolutePath;
        // Recorded before the answer is chosen, so stalled, redirected and unknown paths are
        // listed as well.
        _requests.Enqueue(context.Request.Url.PathAndQuery);
        try
        {
            if (_stalls.ContainsKey(path))
            {
                await System.Threading.Tasks.Task.Delay(Timeout.Infinite, _stop.Token);
            }
            if (_redirects.TryGetValue(path, out var location))
            {
                context.Response.StatusCode = 302;
                context.Response.Headers["Location"] = location;
                context.Response.Close();
                return;
            }
            var (status, body) = _answers.TryGetValue(path, out var answer) ? answer : (404, "not here"u8.ToArray());
            context.Response.StatusCode = status;
            context.Response.ContentLength64 = body.Length;
            await context.Response.OutputStream.WriteAsync(body, _stop.Token);
            context.Response.Close();
        }
        catch (Exception ex) when (ex is OperationCanceledException or HttpListenerException or ObjectDisposedException or IOException)
        {
            // The client gave up (a timeout under test) or the server is stopping.
        }
    }
}
