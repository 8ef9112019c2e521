namespace HollowWard.Engine;

/// <summary>One character of a bitmap font: its rectangle on a texture page and how it is placed.</summary>
/// <remarks>All values are pixels of the font's own size; <see cref="YOffset"/> is measured down from the line top.</remarks>
public readonly record struct Glyph(
    int Id,
    int X,
    int Y,
    int Width,
    int Height,
    int XOffset,
    int YOffset,
    int XAdvance,
    int Page)
{
    /// <summary>True when the glyph has no pixels to draw (a space, for instance).</summary>
    public bool IsEmpty => Width <= 0 || Height <= 0;
}
