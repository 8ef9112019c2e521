using System.Numerics;
using HollowWard.Engine;

namespace HollowWard.Desktop.Rendering;

/// <summary>Turns a text part into glyph quads inside its node's rect.</summary>
public interface ITextRenderer
{
    /// <param name="text">The text part (content, size, alignment, wrapping).</param>
    /// <param name="box">The node's rect in its own space (y up).</param>
    /// <param name="toScreen">From the node's space to screen pixels.</param>
    /// <param name="color">The colour to draw in (the part's colour after any press tint).</param>
    /// <param name="batch">Where the glyph quads go.</param>
    /// <returns>False while the text's font is still loading (nothing was drawn and a later frame will draw it).</returns>
    bool Draw(Text text, Rect box, Matrix3x2 toScreen, Color color, QuadBatch batch);
}
