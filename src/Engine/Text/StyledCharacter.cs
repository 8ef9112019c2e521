namespace HollowWard.Engine;

/// <summary>A character of the displayed text with the style its rich-text tags give it.</summary>
public readonly record struct StyledCharacter(int CodePoint, TextColor Color, float Size, bool Bold);
