namespace HollowWard.Game;

/// <summary>The sound every panel button makes when tapped.</summary>
internal static class TapSound
{
    public const string Clip = "music/btnCommon";

    public static void Play() => audioManager.GetInstance()?.PlaySoundEffect(Clip);
}
