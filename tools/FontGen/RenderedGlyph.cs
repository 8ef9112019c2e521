namespace HollowWard.FontGen;

/// <summary>
/// A glyph measured for the atlas: its cell size (ink plus padding), its BMFont offsets and advance, and where
/// the pen origin lies inside the cell, which face of the atlas draws it, and how much it is stretched across
/// (1: not at all).
/// </summary>
internal sealed record RenderedGlyph(
    int CodePoint,
    ushort GlyphId,
    int Width,
    int Height,
    int XOffset,
    int YOffset,
    int XAdvance,
    int OriginX,
    int OriginY,
    int Face,
    float StretchX = 1)
{
    public bool IsEmpty => Width == 0 || Height == 0;
}
