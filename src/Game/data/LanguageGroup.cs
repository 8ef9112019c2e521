namespace HollowWard.Game;

/// <summary>The three groups the tables choose their texts by.</summary>
public enum LanguageGroup
{
    Chinese,
    Japanese,
    Other,
}
