namespace HollowWard.Engine;

/// <summary>
/// How big a text is drawn: its own size times the player's text scale (<see cref="World.TextScale"/>),
/// made smaller while it does not fit its box — never below its own size, or, for a best-fit text,
/// below <see cref="MinBestFitSize"/>. So large text grows as far as its box allows and never spills.
/// </summary>
public static class TextFit
{
    /// <summary>Best fit never shrinks a text below this size.</summary>
    public const int MinBestFitSize = 10;

    /// <summary>The scale of the large text size.</summary>
    public const float Large = 1.25f;

    public static int StartSize(int fontSize, float scale) => Math.Max(1, (int)MathF.Round(fontSize * Math.Max(1f, scale)));

    /// <summary>The layout of <paramref name="content"/> at the size it is drawn at; <paramref name="settings"/> gives the text's own size.</summary>
    public static TextLayoutResult Layout(BitmapFont font, string content, TextLayoutSettings settings, bool bestFit, float scale)
    {
        var own = (int)MathF.Round(settings.FontSize);
        var floor = bestFit ? Math.Min(MinBestFitSize, own) : own;
        var size = StartSize(own, scale);
        var result = TextLayout.Layout(font, content, settings with { FontSize = size });
        while (size > floor && !Fits(result, settings))
        {
            size--;
            result = TextLayout.Layout(font, content, settings with { FontSize = size });
        }
        return result;
    }

    /// <summary>Whether a layout stays inside the box (a wrapped text only needs to fit its height).</summary>
    public static bool Fits(TextLayoutResult result, TextLayoutSettings settings) =>
        result.Height <= settings.BoxHeight + 0.5f && (settings.Wrap || result.Width <= settings.BoxWidth + 0.5f);
}
