/*
 * Tests GameInfoCheck, which asks a web address whether the offers on the home panel may be shown
 * and keeps the result in homePanel.isOpen. The game runs with its HTTP client switched on and is
 * pointed at a local PromoServer. Each test prepares the answer, sets isOpen where its starting
 * value matters and lets Run drive the check to its end.
 */
using HollowWard.Engine;

namespace HollowWard.Game.Tests;

public sealed class GameInfoCheckTests : IDisposable
{
    private readonly PromoServer _server = new();
    private readonly HeadlessHost _host = GameHost.Start(httpWeb: true);

    public GameInfoCheckTests()
    {
        _host.StartAtHomeWithoutServices();
        // The address is known only once the server exists, so the setting is applied here, before
        // any check runs.
        _host.World.Settings.ApplyArguments(["--set", $"gameInfoUrl={_server.BaseUrl}/api"]);
    }

    public void Dispose()
    {
        _host.Dispose();
        _server.Dispose();
    }

    /// <summary>
    /// Only state and comment both at the number 1 turn the offers on. No other answer here turns
    /// them off: with comment at 0, true stays true and false stays false.
    /// </summary>
    [Theory]
    [InlineData("{\"state\":1,\"comment\":1}", false, true)]
    [InlineData("{\"comment\":1,\"state\":1,\"extra\":\"x\"}", false, true)]
    [InlineData("{\"state\":1,\"comment\":0}", false, false)]
    [InlineData("{\"state\":1,\"comment\":0}", true, true)]
    [InlineData("{\"state\":\"1\",\"comment\":1}", true, true)]
    [InlineData("{\"state\":1.5,\"comment\":1}", false, false)]
    [InlineData("[1,1]", true, true)]
    [InlineData("state=1&comment=1", true, true)]
    [InlineData("{\"state\":1,", true, true)]
    public void Both_switches_at_one_turn_the_offers_on_and_an_unreadable_answer_changes_nothing(string answer, bool before, bool after)
    {
        _server.Answer("/api/getgameinfo.php", answer);
        homePanel.isOpen = before;

        Run();

        Assert.Equal(after, homePanel.isOpen);
        Assert.Equal(["/api/getgameinfo.php?gameid=616"], _server.Requests);
        Assert.Contains(_host.Log.Entries, e => e.Message == answer);
        Assert.Empty(_host.Errors);
    }

    [Theory]
    [InlineData("missing", "404")]
    [InlineData("timeout", "no complete answer")]
    [InlineData("oversize", "larger than")]
    public void A_failed_check_turns_the_offers_off(string failure, string diagnostic)
    {
        // "missing" needs no case, as a path without a prepared answer gives the 404.
        switch (failure)
        {
            case "timeout":
                _server.Stall("/api/getgameinfo.php");
                break;
            case "oversize":
                // The 23 characters of JSON would turn the offers on, but the added spaces take
                // the body 23 bytes past the limit.
                _server.Answer("/api/getgameinfo.php", "{\"state\":1,\"comment\":1}" + new string(' ', (int)GameInfoCheck.MaxAnswerBytes));
                break;
        }
        homePanel.isOpen = true;

        Run();

        Assert.False(homePanel.isOpen);
        Assert.Contains(_host.Log.Entries, e => e.Message.Contains(diagnostic, StringComparison.Ordinal));
    }

    [Fact]
    public void Without_an_address_setting_the_check_fails_quietly()
    {
        _host.World.Settings.ApplyArguments(["--set", "gameInfoUrl="]);
        homePanel.isOpen = true;

        Run();

        // The offers go off although no request was sent and no error was logged.
        Assert.False(homePanel.isOpen);
        Assert.Empty(_server.Requests);
        Assert.Empty(_host.Errors);
    }

    /// <summary>
    /// Extra slashes on either side of the joint are dropped, and an empty base still leaves one
    /// leading slash.
    /// </summary>
    [Theory]
    [InlineData("https://info.example/api", "x/y.txt", "https://info.example/api/x/y.txt")]
    [InlineData("https://info.example/api/", "x/y.txt", "https://info.example/api/x/y.txt")]
    [InlineData("https://info.example/api//", "/x/y.txt", "https://info.example/api/x/y.txt")]
    [InlineData("", "x.txt", "/x.txt")]
    public void Addresses_join_base_and_path_with_exactly_one_slash(string baseAddress, string path, string joined)
    {
        Assert.Equal(joined, WebAddress.Join(baseAddress, path));
    }

    private void Run()
    {
        // The short time limit keeps the stalled case quick. The host has to be pumped because the
        // check is a coroutine and advances only while the host runs.
        var check = GameManager.GetInstance().StartCoroutine(GameInfoCheck.Run(TimeSpan.FromSeconds(0.3)));
        _host.PumpUntil(() => check.IsDone, "the game-info check");
    }
}
