/*
 * Checks what a catalogue request does when the local server answers with a redirect. The
 * constructor brings the host to the home scene, points moreGameUrl at the server and notes the
 * log length. The test then requests the catalogue, pumps the host until the callback answers, and
 * repeats the request against a normal answer to show that the failure does not block a retry.
 */
using HollowWard.Engine;

namespace HollowWard.Game.Tests;

/// <summary>A catalogue download that a server redirects where the game does not follow ends as one logged failure.</summary>
public sealed class MoreGamesRedirectTests : IDisposable
{
    private readonly PromoServer _server = new();
    private readonly HeadlessHost _host = GameHost.Start(httpWeb: true);
    private readonly List<bool> _answers = [];
    private readonly int _startLines;

    public MoreGamesRedirectTests()
    {
        _host.StartAtHomeWithoutServices();
        _host.World.Settings.ApplyArguments(["--set", $"moreGameUrl={_server.BaseUrl}/promo"]);
        _startLines = _host.Log.Entries.Count;
    }

    public void Dispose()
    {
        _host.Dispose();
        _server.Dispose();
    }

    private static MoreGameManager Manager => MoreGameManager.GetInstance();

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("http://localhost/promo/config.txt")]
    [InlineData("/promo/config.txt")]
    [InlineData("http://[not an address")]
    public void The_catalogue_fails_once_in_the_log_and_a_later_request_succeeds(string location)
    {
        Manager.RequestTimeout = TimeSpan.FromSeconds(5);
        _server.Redirect("/promo/config.txt", location);

        Manager.DownLoadConfig(_answers.Add);
        _host.PumpUntil(() => _answers.Count > 0, "the catalogue callback");

        Assert.Equal([false], _answers);
        // Skipping the start-up entries leaves what was logged since, so a second warning or error
        // about the same failure breaks the test.
        var failure = Assert.Single(_host.Log.Entries.Skip(_startLines), static e => e.Level != LogLevel.Info);
        Assert.Contains("config.txt", failure.Message, StringComparison.Ordinal);
        Assert.Contains("redirect", failure.Message, StringComparison.Ordinal);

        // Answer also removes the redirect set for this path; otherwise the second request would
        // be redirected again.
        _server.Answer("/promo/config.txt", "https://a.example/one|1|700").Answer("/promo/1.PNG", TestPng.Make(8, 8));
        _answers.Clear();
        Manager.DownLoadConfig(_answers.Add);
        _host.PumpUntil(() => _answers.Count > 0, "the second catalogue callback");
        Assert.Equal([true], _answers);
    }
}
