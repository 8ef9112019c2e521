using System.Collections;
using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>
/// Asks the game-info service whether the review reward and the watch-and-download offer are on,
/// and sets <see cref="homePanel.isOpen"/>: on when both switches are 1, off when the request fails,
/// unchanged when the answer cannot be read. The home menu runs it as a timed sequence.
/// </summary>
public static class GameInfoCheck
{
    public const long MaxAnswerBytes = 4096;
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(10);

    public static string Address() =>
        WebAddress.Join(World.Current.Settings.GameInfoUrl, "getgameinfo.php?gameid=" + Uri.EscapeDataString(GameManager.GameID));

    public static IEnumerator Run(TimeSpan? timeout = null)
    {
        yield return new WaitForSeconds(0.1f);
        var request = World.Current.Web.Get(Address(), timeout ?? DefaultTimeout, MaxAnswerBytes);
        yield return new WaitUntil(() => request.IsDone);
        Apply(request);
    }

    private static void Apply(WebRequest request)
    {
        var log = World.Current.Log;
        if (request.Error is { } error)
        {
            log.Info(error);
            homePanel.isOpen = false;
            return;
        }
        log.Info(request.Text);
        if (!cofigInfo.TryParse(request.Text, out var info, out var problem))
        {
            log.Warning($"Game info from {request.Url}: {problem}; the offers stay as they are.");
            return;
        }
        log.Info(info.state.ToString(System.Globalization.CultureInfo.InvariantCulture));
        log.Info(info.comment.ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (info.state == 1 && info.comment == 1)
        {
            homePanel.isOpen = true;
        }
    }
}
