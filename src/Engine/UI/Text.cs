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
}
