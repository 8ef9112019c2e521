namespace HollowWard.Game;

/// <summary>The fixed words a table's country cell holds for each language group; they differ between tables.</summary>
public sealed record CountryWords(string Chinese, string Japanese, string Other)
{
    /// <summary>Dialogues, choices and UI texts.</summary>
    public static CountryWords Usa { get; } = new("中国", "日本", "USA");

    /// <summary>Hint pages and game tips.</summary>
    public static CountryWords Meiguo { get; } = new("中国", "日本", "美国");

    public string For(LanguageGroup group) => group switch
    {
        LanguageGroup.Chinese => Chinese,
        LanguageGroup.Japanese => Japanese,
        _ => Other,
    };

    /// <summary>The word for the device's language right now.</summary>
    public string Current => For(DeviceLanguage.Group);

    public IEnumerable<string> All => [Chinese, Japanese, Other];
}
