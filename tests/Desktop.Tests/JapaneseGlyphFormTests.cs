using HollowWard.Desktop.Sprites;
using HollowWard.Engine;

namespace HollowWard.Desktop.Tests;

/// <summary>
/// The Japanese atlas draws the Japanese forms: characters whose shape differs between Japan and mainland China
/// (冷 with 令 as マ, 直, 今, 角; the full-width colon centred, not set low left) are different pictures in the
/// Japanese and the Chinese atlas, while a character drawn the same in both is the same picture.
/// </summary>
public sealed class JapaneseGlyphFormTests
{
    private static readonly string Fonts = Path.Combine(AppContext.BaseDirectory, "content", "font");

    [Theory]
    [InlineData('冷')]
    [InlineData('直')]
    [InlineData('今')]
    [InlineData('角')]
    [InlineData('：')]
    public void ARegionalCharacterHasItsJapaneseForm(char c)
    {
        Assert.True(Difference("main_r", "main_c", c) > 0.05, $"{c} looks the same in both atlases");
    }

    [Theory]
    [InlineData('一')]
    [InlineData('口')]
    public void ACommonCharacterLooksTheSame(char c)
    {
        Assert.True(Difference("main_r", "main_c", c) < 0.05, $"{c} differs between the atlases");
    }

    /// <summary>The share of the cell where the two glyphs' coverage differs by more than a quarter.</summary>
    private static double Difference(string first, string second, char c)
    {
        var (a, aw, ah) = Coverage(first, c);
        var (b, bw, bh) = Coverage(second, c);
        int w = Math.Max(aw, bw), h = Math.Max(ah, bh), differing = 0;
        for (var y = 0; y < h; y++)
        {
            for (var x = 0; x < w; x++)
            {
                if (Math.Abs(At(a, aw, ah, x, y) - At(b, bw, bh, x, y)) > 64)
                {
                    differing++;
                }
            }
        }
        return differing / (double)(w * h);
    }

    private static int At(byte[] alpha, int w, int h, int x, int y) => x < w && y < h ? alpha[(y * w) + x] : 0;

    /// <summary>The glyph's alpha, placed in its em box (offsets applied) so that both atlases line up.</summary>
    private static (byte[] Alpha, int Width, int Height) Coverage(string atlas, char c)
    {
        var font = BmFontReader.Parse(File.ReadAllText(Path.Combine(Fonts, atlas + ".fnt")), out _);
        Assert.True(font.TryGetGlyph(c, out var g), $"{atlas} has no {c}");
        var page = SkiaRaster.DecodePng(Path.Combine(Fonts, font.Pages[g.Page]));
        int w = g.XOffset + g.Width, h = g.YOffset + g.Height;
        var alpha = new byte[w * h];
        for (var y = 0; y < g.Height; y++)
        {
            for (var x = 0; x < g.Width; x++)
            {
                alpha[((y + g.YOffset) * w) + x + g.XOffset] = page.Pixels[((((g.Y + y) * page.Width) + g.X + x) * 4) + 3];
            }
        }
        return (alpha, w, h);
    }
}
