namespace HollowWard.Engine;

/// <summary>How a text is laid out in its box.</summary>
public sealed record TextLayoutSettings
{
    /// <summary>Pixel size of the text; glyphs are scaled by it over the font's own size.</summary>
    public float FontSize { get; init; } = 14f;

    public float BoxWidth { get; init; }

    public float BoxHeight { get; init; }

    public TextAlignment Alignment { get; init; } = TextAlignment.UpperLeft;

    /// <summary>Wrap lines at the box width; without it only line breaks in the text start new lines.</summary>
    public bool Wrap { get; init; } = true;

    /// <summary>Apply colour, bold and size tags; without it tags are shown as written.</summary>
    public bool RichText { get; init; } = true;

    public TextColor Color { get; init; } = TextColor.White;

    /// <summary>Distance between lines as a multiple of the font's line height.</summary>
    public float LineSpacing { get; init; } = 1f;

    /// <summary>
    /// For typed reveal: only the first this many characters of the displayed text (tags removed; spaces and line
    /// breaks count) are emitted. The layout itself is that of the whole text, so revealing never reflows it.
    /// </summary>
    public int VisibleCharacters { get; init; } = int.MaxValue;
}
