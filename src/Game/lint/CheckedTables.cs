namespace HollowWard.Game;

/// <summary>The six tables as the readers would hold them, read straight from a content folder for checking.</summary>
internal sealed class CheckedTables
{
    public Dictionary<string, string[]> Items { get; } = [];

    public Dictionary<string, List<Dictionary<string, List<string>>>> Dialogues { get; } = [];

    public Dictionary<string, List<Dictionary<string, List<string>>>> Choices { get; } = [];

    public Dictionary<string, Dictionary<string, Dictionary<string, string>>> HintPages { get; } = [];

    public Dictionary<string, Dictionary<string, string>> UiTexts { get; } = [];

    public Dictionary<string, Dictionary<string, string>> Tips { get; } = [];
}
