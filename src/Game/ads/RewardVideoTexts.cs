namespace HollowWard.Game;

/// <summary>
/// The coin panel's own texts by system language. The three tables sort the Chinese variants
/// differently on purpose: plain "zh" is "Chinese", a Hans/CN/SG subtag "Chinese Simplified".
/// </summary>
public static class RewardVideoTexts
{
    public static string WatchVideo() => SimplifiedOrPlainChinese() ? "观看视频"
        : IsJapanese() ? "ビデオを見る"
        : "Watch Video";

    public static string WatchAndDownload() => SimplifiedOrPlainChinese() ? "观看视频并下载"
        : IsJapanese() ? "ビデオを見てダウンロードして"
        : "Watch the video and download";

    /// <summary>Shown when the window's paid videos are used up.</summary>
    public static string LimitReached()
    {
        var language = DeviceLanguage.Current;
        if (DeviceLanguage.IsTraditionalChinese(language))
        {
            return "觀看視頻廣告的次數已經用完了。";
        }
        return DeviceLanguage.Primary(language) switch
        {
            "zh" when !IsSimplifiedChinese(language) => "观看视频广告的次数已经用完了。",
            "fr" => "Le nombre de fois de regarder la vidéo AD a été épuisé.",
            "de" => "Die Anzahl der Beobachtungsvideos AD wurde ausgelaufen.",
            "ja" => "ビデオADの視聴回数がなくなった。",
            "ko" => "동영상 시청 횟수가 다되었습니다.",
            _ => "The number of times of watching video AD has been run out.",
        };
    }

    private static bool SimplifiedOrPlainChinese() =>
        DeviceLanguage.Primary(DeviceLanguage.Current) == "zh" && !DeviceLanguage.IsTraditionalChinese(DeviceLanguage.Current);

    private static bool IsJapanese() => DeviceLanguage.Primary(DeviceLanguage.Current) == "ja";

    private static bool IsSimplifiedChinese(string language) =>
        language.ToUpperInvariant().Split('-', '_').Skip(1).Any(static part => part is "HANS" or "CN" or "SG");
}
