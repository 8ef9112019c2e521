namespace HollowWard.Engine;

/// <summary>Draws text from a bitmap font inside the node's rect.</summary>
public sealed class Text : Graphic
{
    public Text()
    {
        RaycastTarget = false;
    }

    public string Content { get; set; } = "";

    /// <summary>Resource path of the bitmap font; empty uses the game's default font.</summary>
    public string Font { get; set; } = "";

    public int FontSize { get; set; } = 28;

    public TextAlignment Alignment { get; set; } = TextAlignment.MiddleCenter;

    public bool RichText { get; set; } = true;

    public bool Wrap { get; set; } = true;

    public float LineSpacing { get; set; } = 1f;

    /// <summary>Whether the text shrinks its size to fit the rect.</summary>
    public bool BestFit { get; set; }

    /// <summary>
    /// For a typed reveal: only the first this many displayed characters are drawn (−1 = all). The text is
    /// laid out whole, so words stay on their lines while it is revealed.
    /// </summary>
    public int VisibleCharacters { get; set; } = -1;

    /// <summary>The number of displayed characters of <see cref="Content"/> (tags removed), which <see cref="VisibleCharacters"/> counts.</summary>
    public int CharacterCount => RichTextParser.Parse(Content, TextColor.White, FontSize, RichText).Count;
}
