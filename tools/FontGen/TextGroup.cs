namespace HollowWard.FontGen;

/// <summary>The language groups the tables write their texts for; each has its own atlas.</summary>
internal enum TextGroup
{
    Chinese,
    Japanese,
    Other,
}
