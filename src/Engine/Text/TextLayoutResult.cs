namespace HollowWard.Engine;

/// <summary>
/// The glyphs to draw and the measured size of the whole text (before alignment). <see cref="CharacterCount"/> is
/// the number of displayed characters, the end point of a typed reveal.
/// </summary>
public sealed record TextLayoutResult(
    IReadOnlyList<GlyphPlacement> Placements,
    float Width,
    float Height,
    int LineCount,
    int CharacterCount);
