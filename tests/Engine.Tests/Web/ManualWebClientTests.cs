/*
 * Checks that ManualWebClient, whose requests finish when a test calls Respond or Fail, behaves as
 * its callers need: the first answer wins, an error status carries no bytes, and a refused address
 * is done without any answer.
 */
namespace HollowWard.Engine.Tests;

public sealed class ManualWebClientTests
{
    [Theory]
    [InlineData(200, null, 3)]
    [InlineData(204, null, 3)]
    [InlineData(404, "HTTP 404", 0)]
    [InlineData(500, "HTTP 500", 0)]
    public void A_hand_made_answer_completes_the_request_once(int status, string? error, int length)
    {
        var web = new ManualWebClient();
        var request = web.Get("https://hollowward.example/api/getgameinfo.php?gameid=616", TimeSpan.FromSeconds(5), 100);
        var early = new List<int>();
        request.Completed += r => early.Add(r.StatusCode);

        web.Respond(request, status, "{}\n"u8.ToArray());
        // The second answer must change nothing: neither the status the handlers see nor the byte
        // count, which stays at 3 for "{}\n".
        web.Respond(request, 200, "again"u8.ToArray());
        var late = new List<int>();
        // Subscribed after completion, yet the handler must still be called, with the first
        // status.
        request.Completed += r => late.Add(r.StatusCode);

        Assert.Equal([status], early);
        Assert.Equal([status], late);
        Assert.Equal(length, request.Bytes.Length);
        if (error is null)
        {
            Assert.Null(request.Error);
        }
        else
        {
            Assert.Contains(error, request.Error);
        }

        Assert.Same(request, Assert.Single(web.Requests));
    }

    [Fact]
    public void A_refused_address_and_a_failure_carry_their_error()
    {
        var web = new ManualWebClient();
        var refused = web.Get("file:///etc/passwd", TimeSpan.FromSeconds(5), 100);
        var failed = web.Get("https://hollowward.example/moregames/config.txt", TimeSpan.FromSeconds(5), 100);

        web.Fail(failed, "no network");

        Assert.True(refused.IsDone);
        Assert.Contains("http", refused.Error);
        Assert.Equal("no network", failed.Error);
        // The refused request is recorded as well.
        Assert.Equal(2, web.Requests.Count);
    }
}
