using System.Numerics;
using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>
/// The backlog: the dialogue lines read in this level, newest at the bottom, in a list that opens
/// scrolled to the newest line and scrolls by drag, wheel or its up and down buttons. Opened from the
/// dialogue panel and from the HUD, over everything else.
/// </summary>
public class DialogueBacklogPanel : Component
{
    public const string Template = "Prefabs/public/backlogPanel";
    public const string FontPath = "font/main";
    private const float RowGap = 12;

    public Node? root;
    public Node? close_btn;
    public Node? up_btn;
    public Node? down_btn;
    public Node? empty;
    public ScrollView? list;

    /// <summary>A hidden row the lines are copied from.</summary>
    public Node? row;

    private static BitmapFont? s_font;
    private static string s_fontPath = "";

    /// <summary>Opens the backlog over the HUD; without the HUD's root it is reported and nothing opens.</summary>
    public static Node? Open()
    {
        if (World.Current.Find(GameManager.HudRoot) is { } hud)
        {
            return PanelManager.GetInstance().LoadOther(Template, hud);
        }
        World.Current.Log.Warning("the backlog opens over " + GameManager.HudRoot + ", which is not there");
        return null;
    }

    internal static void ResetForNewRun() => (s_font, s_fontPath) = (null, "");

    protected override void Start()
    {
        PanelPop.PopIn(root);
        foreach (var button in new[] { close_btn, up_btn, down_btn })
        {
            if (button is not null)
            {
                NewEventInterface.AddOnEvent(button, Click, "onClick");
            }
        }
        Fill();
    }

    private void Click(Node go)
    {
        TapSound.Play();
        if (go == close_btn)
        {
            PanelPop.ShrinkAndDestroy(root, Node, PanelPop.PopSeconds);
        }
        else if (list is not null)
        {
            // A page less one line, so the line at the edge stays in sight.
            var page = list.Node.RectSize.Y * 0.8f;
            list.ScrollBy(new Vector2(0, go == up_btn ? -page : page));
        }
    }

    private void Fill()
    {
        var lines = DialogueBacklog.Lines();
        empty?.SetActive(lines.Count == 0);
        if (list?.Content is not { } content || row?.GetComponent<Text>() is not { } style)
        {
            World.Log.Error($"{Node.Path}: the backlog needs its list with a content node and a row with a text");
            return;
        }
        var width = content.RectSize.X;
        var y = 0f;
        foreach (var line in lines)
        {
            var copy = UiNodeCopy.Copy(row, content);
            var height = Height(style, line, width);
            var text = copy.GetComponent<Text>()!;
            (text.Content, text.LineSpacing, text.Wrap) = (line, style.LineSpacing, true);
            copy.Size = new Vector2(width, height);
            copy.LocalPosition = new Vector3(0, -y - (height / 2), 0);
            copy.SetActive(true);
            y += height + RowGap;
        }
        content.Size = content.Size with { Y = MathF.Max(0, y - RowGap) };
        // The content hangs from the top of the list; the newest line goes to the bottom edge.
        list.ScrollBy(new Vector2(0, content.Size.Y));
    }

    /// <summary>The height a line needs at the size it is drawn at; three lines of text when the font cannot be read.</summary>
    private float Height(Text style, string line, float width)
    {
        var settings = new TextLayoutSettings
        {
            FontSize = style.FontSize,
            BoxWidth = width,
            BoxHeight = float.MaxValue / 4,
            Wrap = true,
            RichText = style.RichText,
            LineSpacing = style.LineSpacing,
        };
        if (Font() is { } font)
        {
            return MathF.Ceiling(TextFit.Layout(font, line, settings, bestFit: false, World.TextScale).Height) + 4;
        }
        return 3 * style.FontSize * World.TextScale * 1.4f;
    }

    /// <summary>The font the rows are drawn with: the game's one font, or its atlas for the device language where it comes as one per language.</summary>
    private BitmapFont? Font()
    {
        var suffix = DeviceLanguage.Group switch
        {
            LanguageGroup.Chinese => "_c",
            LanguageGroup.Japanese => "_r",
            _ => "_u",
        };
        var path = World.Resources.Exists(FontPath) ? FontPath : FontPath + suffix;
        if (s_fontPath != path)
        {
            s_font = World.Resources.LoadText(path) is { } text ? BmFontReader.Parse(text, out _) : null;
            s_fontPath = path;
        }
        return s_font;
    }
}
