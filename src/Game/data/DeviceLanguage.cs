using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>
/// The device's system language, read again at every use so that a change applies to the next text.
/// Names are culture names as the device reports them: "en", "fr", "ja", "ko", "zh-Hans", "zh-Hant".
/// </summary>
public static class DeviceLanguage
{
    public static string Current => World.Current.Device.SystemLanguage;

    public static LanguageGroup Group => GroupOf(Current);

    public static LanguageGroup GroupOf(string language) => Primary(language) switch
    {
        "zh" => LanguageGroup.Chinese,
        "ja" => LanguageGroup.Japanese,
        _ => LanguageGroup.Other,
    };

    /// <summary>The language subtag in lower case: "zh" for "zh-Hant", "" for an undetermined language.</summary>
    public static string Primary(string language)
    {
        var dash = language.IndexOfAny(['-', '_']);
        return (dash < 0 ? language : language[..dash]).ToLowerInvariant();
    }

    /// <summary>Chinese written in traditional characters ("zh-Hant", also "zh-TW", "zh-HK", "zh-MO").</summary>
    public static bool IsTraditionalChinese(string language)
    {
        if (Primary(language) != "zh")
        {
            return false;
        }
        var rest = language.ToUpperInvariant().Split('-', '_');
        return rest.Skip(1).Any(static part => part is "HANT" or "TW" or "HK" or "MO");
    }
}
