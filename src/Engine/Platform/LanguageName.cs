namespace HollowWard.Engine;

/// <summary>Reduces a culture or locale name to the language name the game chooses texts by.</summary>
internal static class LanguageName
{
    public const string Fallback = "en";

    /// <summary>"zh-TW" → "zh-Hant", "zh_CN.UTF-8" → "zh-Hans", "fr-CA" → "fr", "C" or "" → "en".</summary>
    public static string Normalize(string? cultureOrLocale)
    {
        var name = (cultureOrLocale ?? "").Split('.', '@')[0].Replace('_', '-');
        var parts = name.Split('-', StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length == 0 || parts[0].Length is < 2 or > 3 || !parts[0].All(char.IsAsciiLetter))
        {
            return Fallback;
        }

        var language = parts[0].ToLowerInvariant();
        if (language != "zh")
        {
            return language;
        }

        var traditional = parts.Skip(1).Any(part =>
            part.ToUpperInvariant() is "HANT" or "CHT" or "TW" or "HK" or "MO");
        return traditional ? "zh-Hant" : "zh-Hans";
    }
}
