namespace HollowWard.Game;

/// <summary>
/// The suffix of a resource made once per language group: "_c" Chinese, "_r" Japanese, "_u" any other language.
/// Fonts and the close-ups that carry words come in these variants.
/// </summary>
public static class LanguageSuffix
{
    public static string Of(LanguageGroup group) => group switch
    {
        LanguageGroup.Chinese => "_c",
        LanguageGroup.Japanese => "_r",
        _ => "_u",
    };
}
