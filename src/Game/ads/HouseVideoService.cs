using System.Collections;
using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>
/// Our own rewarded-video service: a video becomes ready a few seconds after it is asked for and is
/// shown as a short film over everything else. The application id must be 20 letters and digits.
/// </summary>
public sealed class HouseVideoService : Component
{
    public const string PlayerTemplate = "Prefabs/public/videoPlayer";
    public const int AppIdLength = 20;

    /// <summary>How long a video takes to load.</summary>
    public float LoadSeconds = 3f;

    private Coroutine? loading;

    public static bool IsValidAppId(string appId) => appId.Length == AppIdLength && appId.All(char.IsAsciiLetterOrDigit);

    /// <summary>Loads one video and calls <paramref name="loaded"/> when it is ready; an invalid id loads nothing.</summary>
    public void Load(string appId, Action loaded)
    {
        if (!IsValidAppId(appId))
        {
            World.Log.Error($"The rewarded-video application id \"{appId}\" (setting {GameSettings.AdAppIdKey}) is not {AppIdLength} letters and digits; no video will load.");
            return;
        }
        if (loading is not null)
        {
            StopCoroutine(loading);
        }
        loading = StartCoroutine(LoadAfterDelay(loaded));
    }

    private IEnumerator LoadAfterDelay(Action loaded)
    {
        yield return new WaitForSeconds(LoadSeconds);
        loading = null;
        loaded();
    }

    /// <summary>Shows the film; <paramref name="ended"/> is told once how the show ended.</summary>
    public void Show(Action<ADShowResult> ended)
    {
        var player = World.Instantiate(PlayerTemplate)?.GetComponent<HouseVideoPlayer>();
        if (player is null)
        {
            World.Log.Error($"The video player {PlayerTemplate} could not be opened.");
            ended(ADShowResult.Failed);
            return;
        }
        player.Play(ended);
    }
}
