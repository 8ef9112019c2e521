namespace HollowWard.Game;

/// <summary>
/// The game's one text font comes as one atlas per language group, each drawn with that group's face: Japanese
/// with the Japanese forms of the CJK face, Chinese with the simplified Chinese forms, every other language with a
/// Latin book face. A text that names no font, or the main font, is drawn with the atlas of the language.
/// </summary>
public static class LanguageFont
{
    public const string Main = "font/main";

    /// <summary>The atlas of a language ("font/main_r" for "ja").</summary>
    public static string For(string language) => Main + LanguageSuffix.Of(DeviceLanguage.GroupOf(language));

    /// <summary>The atlas a text with font <paramref name="font"/> is drawn with in <paramref name="language"/>.</summary>
    public static string Resolve(string font, string language) =>
        string.IsNullOrEmpty(font) || font == Main ? For(language) : font;
}
