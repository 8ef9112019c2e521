/*
 * Lays out the texts of the home menu and its panels and reports each one that lacks a glyph or
 * overflows its box. Panels supplies the combinations, EveryTextFitsItsBox opens one panel in one
 * language, and Check walks its active texts and asks Fits about each. Problems gather in one list
 * that is asserted at the end, so a failing case names all it found. The text size enters only
 * through the calculation in Fits; it is not set on the host.
 */
using System.Text;
using HollowWard.Engine;

namespace HollowWard.Game.Tests;

/// <summary>
/// Every text of the menus, in every language it is shown in and in both text sizes, is drawn from the atlas of that
/// language and fits its box.
/// </summary>
public sealed class MenuTextFitTests
{
    /// <summary>
    /// Raising this makes the test stricter for best-fit texts, because Fits then has fewer sizes
    /// to try.
    /// </summary>
    private const int SmallestBestFitSize = 18;

    public static TheoryData<string, string, float> Panels()
    {
        var data = new TheoryData<string, string, float>();
        // Each scale gives 3 languages x 8 panels plus 5 languages x 1 panel, 29 cases, so 58 in
        // all. The empty panel name stands for the home menu itself.
        foreach (var scale in new[] { 1f, TextFit.Large })
        {
            foreach (var language in new[] { "en", "zh-Hans", "ja" })
            {
                foreach (var panel in new[] { "", "LevelPanel", "aboutPanel", "JSPanel", "LookVedioPanel", "sharePanel", "PJPanel", "voicePanel" })
                {
                    data.Add(language, panel, scale);
                }
            }
            foreach (var language in new[] { "fr", "de", "ru", "ko", "zh-Hant" })
            {
                data.Add(language, "PJPanel", scale);
            }
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Panels))]
    public void EveryTextFitsItsBox(string language, string panel, float scale)
    {
        using var host = GameHost.Start(withFixtures: false);
        host.Device.SystemLanguage = language;
        host.StartAtHome();
        var node = host.Find(HomeMenu.Panel)!;
        // The loaded panel replaces the menu as the node to check, so texts of the menu behind it
        // are not reported again in each panel's case.
        if (panel.Length > 0)
        {
            node = PanelManager.GetInstance().LoadOther("Prefabs/public/" + panel, node)!;
            host.Advance(0.6);
        }
        // The clear buttons are switched on after each step, the last one included, so they are
        // active when Check runs even if a step has hidden them again.
        for (var i = 0; i < 6; i++)
        {
            host.Step();
            SetPassedForAllClearButtons(node);
        }

        var problems = new List<string>();
        var font = LanguageAtlases.For(language);
        Check(node, font, problems, scale);
        if (panel == "JSPanel")
        {
            // The first page was checked above, so four taps on next reach pages 2 to 5. A text
            // that stays visible across pages is checked again and may be listed more than once.
            for (var page = 2; page <= 5; page++)
            {
                host.Tap(node.Find("root/next")!);
                Check(node, font, problems, scale);
            }
        }

        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    /// <summary>The clear buttons only show for passed levels; their labels must fit as well.</summary>
    private static void SetPassedForAllClearButtons(Node panel)
    {
        // Panels without a ClearData node pass through unchanged.
        if (panel.Find("root/ClearData") is { } clears)
        {
            foreach (var button in clears.Children)
            {
                button.SetActive(true);
            }
        }
    }

    private static void Check(Node root, BitmapFont font, List<string> problems, float scale)
    {
        foreach (var text in root.GetComponentsInChildren<Text>())
        {
            // A hidden or empty text draws nothing, so it can neither miss a glyph nor overflow.
            if (!text.Node.ActiveInHierarchy || text.Content.Length == 0)
            {
                continue;
            }
            // Runes instead of chars keep a character made of a surrogate pair in one piece for
            // the glyph lookup. Whitespace is exempt, as it needs no picture in the atlas.
            var missing = text.Content.EnumerateRunes()
                .Where(r => !Rune.IsWhiteSpace(r) && !font.TryGetGlyph(r.Value, out _)).ToList();
            if (missing.Count > 0)
            {
                problems.Add($"{text.Node.Path}: no glyph for {string.Concat(missing)}");
            }
            if (!Fits(text, font, scale))
            {
                problems.Add($"{text.Node.Path}: \"{text.Content}\" does not fit {text.Node.RectSize} (text size x{scale})");
            }
        }
    }

    /// <summary>
    /// Whether the text fits at the size it is drawn at (<see cref="TextFit"/>: grown by the text size
    /// where the box allows), best-fit texts shrinking no further than <see cref="SmallestBestFitSize"/>.
    /// </summary>
    private static bool Fits(Text text, BitmapFont font, float scale)
    {
        var box = text.Node.RectSize;
        var smallest = text.BestFit ? SmallestBestFitSize : text.FontSize;
        // Sizes are tried from the largest down and the first that fits decides. A text of size 26
        // at scale 1.25 starts at 32 and may go down to 26, or to 18 with best fit.
        for (var size = TextFit.StartSize(text.FontSize, scale); size >= smallest; size--)
        {
            var layout = TextLayout.Layout(font, text.Content, new TextLayoutSettings
            {
                FontSize = size,
                BoxWidth = box.X,
                BoxHeight = box.Y,
                Alignment = text.Alignment,
                Wrap = text.Wrap,
                RichText = text.RichText,
                LineSpacing = text.LineSpacing,
            });
            // Half a unit of tolerance absorbs fractions in the measured layout: a box 100 wide
            // accepts 100.5.
            if (layout.Width <= box.X + 0.5f && layout.Height <= box.Y + 0.5f)
            {
                return true;
            }
        }
        return false;
    }
}
