/*
 * Runs HttpWebClient against an HTTP server on the loopback address. A download works in the
 * background and posts its result to a FrameQueue; the request becomes done only when that queue
 * is drained, which here only the tests do. PumpUntilDone plays the part of the frame loop, and
 * most tests start a request, pump and then compare status, bytes and error. Addresses that are
 * refused skip this path and are done as soon as Get returns. Each test has its own server, queue
 * and client.
 */
using System.Net;
using System.Net.Sockets;

namespace HollowWard.Engine.Tests;

public sealed class HttpWebClientTests : IDisposable
{
    /// <summary>
    /// With up to 50 ms of waiting for each pump this allows about 20 s, more than the longest
    /// timeout used here.
    /// </summary>
    private const int MaxPumps = 400;

    private readonly LoopbackHttpServer _server = new();
    private readonly Log _log = new();
    private readonly FrameQueue _frames;
    private readonly HttpWebClient _client;
    /// <summary>
    /// True only while the queue is being drained, so that a Completed handler can tell whether it
    /// was called from there.
    /// </summary>
    private bool _draining;

    public HttpWebClientTests()
    {
        _frames = new FrameQueue(_log);
        _client = new HttpWebClient(_frames);
    }

    public void Dispose()
    {
        _client.Dispose();
        _server.Dispose();
    }

    /// <summary>
    /// The limit itself is still allowed, as /exact shows. A failure gives no bytes but keeps the
    /// status if the head had arrived: 200 for a body that is too large or stalls, 0 when not even
    /// the head came.
    /// </summary>
    [Theory]
    [InlineData("/ok", 200, 26, null)]
    [InlineData("/exact", 200, LoopbackHttpServer.Limit, null)]
    [InlineData("/missing", 404, 0, "404")]
    [InlineData("/big", 200, 0, "larger than 1000 bytes")]
    [InlineData("/big-chunked", 200, 0, "larger than 1000 bytes")]
    [InlineData("/stall-head", 0, 0, "no complete answer within 0.3 s")]
    [InlineData("/stall-body", 200, 0, "no complete answer within 0.3 s")]
    public void A_download_completes_on_the_frame_loop_with_its_result(string path, int status, int length, string? error)
    {
        // Only the stalling paths get the short timeout, because they have to run into it. The
        // others get plenty, so that a slow machine does not fail them.
        var timeout = path.StartsWith("/stall", StringComparison.Ordinal) ? TimeSpan.FromSeconds(0.3) : TimeSpan.FromSeconds(10);
        var completions = new List<bool>();

        var request = _client.Get(_server.BaseUrl + path, timeout, LoopbackHttpServer.Limit);
        // Adding the handler after Get loses nothing, because completion needs a drain and none
        // has run yet. The single true expected below means one call, during a drain and with this
        // same request.
        request.Completed += r => completions.Add(_draining && ReferenceEquals(r, request));
        Assert.False(request.IsDone);
        PumpUntilDone(request);

        Assert.Equal([true], completions);
        Assert.Equal(status, request.StatusCode);
        Assert.Equal(length, request.Bytes.Length);
        if (error is null)
        {
            Assert.Null(request.Error);
        }
        else
        {
            Assert.Contains(error, request.Error);
        }
    }

    /// <summary>
    /// /hops/6 is one redirect over the limit. Each path must end with its own reason, before the 5
    /// s run out, and not as a timeout.
    /// </summary>
    [Theory]
    [InlineData("/to-file", "file:///etc/passwd")]
    [InlineData("/to-other-host", "not followed")]
    [InlineData("/loop", "more than 5 redirects")]
    [InlineData("/hops/6", "more than 5 redirects")]
    [InlineData("/bad-location", "not an address")]
    [InlineData("/no-location", "without a Location")]
    public void A_redirect_that_is_not_followed_ends_as_a_failure_within_the_timeout(string path, string error)
    {
        var timeout = TimeSpan.FromSeconds(5);
        var started = DateTime.UtcNow;
        // Counts tasks that failed without anyone looking at their exception. Interlocked is used
        // because the event is not raised on the test's thread.
        var unobserved = 0;
        EventHandler<UnobservedTaskExceptionEventArgs> count = (_, _) => Interlocked.Increment(ref unobserved);
        TaskScheduler.UnobservedTaskException += count;
        try
        {
            var request = _client.Get(_server.BaseUrl + path, timeout, LoopbackHttpServer.Limit);
            PumpUntilDone(request);

            Assert.True(DateTime.UtcNow - started < timeout, $"{path} took {DateTime.UtcNow - started}");
            Assert.Contains(error, request.Error);
            Assert.Empty(request.Bytes);
            Assert.Empty(_log.Entries);

            // A second download shows that the client still works after the failure.
            var later = _client.Get(_server.BaseUrl + "/ok", timeout, LoopbackHttpServer.Limit);
            PumpUntilDone(later);
            Assert.Null(later.Error);
            Assert.Equal(LoopbackHttpServer.OkBody, later.Bytes);
        }
        finally
        {
            // An unobserved exception is only reported when its task is finalised, so the
            // collection has to be forced before the handler is removed and the count read.
            GC.Collect();
            GC.WaitForPendingFinalizers();
            TaskScheduler.UnobservedTaskException -= count;
        }

        Assert.Equal(0, unobserved);
    }

    [Fact]
    public void Up_to_five_redirects_on_the_same_host_are_followed()
    {
        // Five is the highest number allowed, the counterpart to /hops/6 above.
        var request = _client.Get(_server.BaseUrl + "/hops/5", TimeSpan.FromSeconds(5), LoopbackHttpServer.Limit);
        PumpUntilDone(request);

        Assert.Null(request.Error);
        Assert.Equal(200, request.StatusCode);
        Assert.Equal(LoopbackHttpServer.OkBody, request.Bytes);
    }

    [Fact]
    public void A_download_counts_as_in_flight_until_its_result_is_posted_and_a_refused_address_never_does()
    {
        var request = _client.Get(_server.BaseUrl + "/stall-head", TimeSpan.FromSeconds(0.3), LoopbackHttpServer.Limit);
        Assert.Equal(1, _client.InFlight);
        // The refused address is done at once and leaves the count at 1, that of the stalled
        // download.
        var refused = _client.Get("ftp://example.invalid/x", TimeSpan.FromSeconds(10), LoopbackHttpServer.Limit);
        Assert.True(refused.IsDone);
        Assert.Equal(1, _client.InFlight);

        // Waits without draining. The count drops when the result is posted, not when it is
        // delivered, so the request is still not done afterwards. The drain then runs exactly one
        // item, so the refused request posted nothing.
        SpinWait.SpinUntil(() => _client.InFlight == 0, TimeSpan.FromSeconds(10));

        Assert.Equal(0, _client.InFlight);
        Assert.False(request.IsDone);
        Assert.Equal(1, _frames.Drain());
        Assert.True(request.IsDone);
    }

    [Fact]
    public void The_text_is_the_body_as_utf8_without_the_byte_order_mark()
    {
        var request = _client.Get(_server.BaseUrl + "/ok", TimeSpan.FromSeconds(10), LoopbackHttpServer.Limit);
        PumpUntilDone(request);

        // The bytes keep the byte order mark and only Text drops it. Of the 26 bytes, 3 are the
        // mark, 20 the plain characters and 3 the moon.
        Assert.Equal(LoopbackHttpServer.OkBody, request.Bytes);
        Assert.Equal("moonlight on ward 3 ☾", request.Text);
    }

    [Fact]
    public void A_refused_connection_completes_with_an_error_and_no_status()
    {
        var request = _client.Get($"http://127.0.0.1:{UnusedPort()}/config.txt", TimeSpan.FromSeconds(10), LoopbackHttpServer.Limit);
        PumpUntilDone(request);

        Assert.NotNull(request.Error);
        Assert.Equal(0, request.StatusCode);
        Assert.Empty(request.Bytes);
    }

    /// <summary>
    /// Being absolute is not enough, the scheme must be a web one too: on Unix .NET reads
    /// "/config.txt" as an absolute file address.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("config.txt")]
    [InlineData("/config.txt")]
    [InlineData("ftp://127.0.0.1/config.txt")]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("http://")]
    public void Any_address_but_an_absolute_web_address_fails_at_once(string url)
    {
        var request = _client.Get(url, TimeSpan.FromSeconds(10), LoopbackHttpServer.Limit);
        var completions = 0;
        // The request is already done here, so a handler added late must be called straight away.
        // The empty drain at the end shows that nothing went through the queue.
        request.Completed += _ => completions++;

        Assert.True(request.IsDone);
        Assert.Equal(1, completions);
        Assert.Contains("http", request.Error);
        Assert.Equal(0, request.StatusCode);
        Assert.Empty(request.Bytes);
        Assert.Equal(0, _frames.Drain());
    }

    /// <summary>Runs frames until the request is done; between frames it waits for work to arrive, never a fixed time.</summary>
    private void PumpUntilDone(WebRequest request)
    {
        for (var i = 0; i < MaxPumps && !request.IsDone; i++)
        {
            // Returns as soon as something is queued. After 50 ms without work the drain finds
            // nothing and the loop goes round again, so a request that never completes ends in the
            // assertion below and not in a hang.
            SpinWait.SpinUntil(() => _frames.Count > 0, TimeSpan.FromMilliseconds(50));
            _draining = true;
            _frames.Drain();
            _draining = false;
        }

        Assert.True(request.IsDone, $"{request.Url} did not complete");
    }

    private static int UnusedPort()
    {
        // Port 0 lets the system choose a free port. Stopping the listener leaves nobody there, so
        // a connection to it is refused.
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }
}
