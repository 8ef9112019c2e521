namespace HollowWard.Engine;

/// <summary>
/// One glyph quad to draw. <see cref="X"/> and <see cref="Y"/> are the quad's top-left corner in box space
/// (origin at the box's top-left, y downwards); the quad is the glyph's rectangle times <see cref="Scale"/>.
/// </summary>
public readonly record struct GlyphPlacement(
    int CodePoint,
    Glyph Glyph,
    float X,
    float Y,
    float Scale,
    TextColor Color,
    bool Bold);
