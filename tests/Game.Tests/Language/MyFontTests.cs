/*
 * Checks how a MyFont component turns a text font description into the character table of a named
 * font. Description builds a regular grid of glyphs so that expected values can be computed by
 * hand, and Place registers it, creates the component and runs the frame in which the table is
 * filled. Tests then read the table through GameFont. Faulty or missing descriptions must leave
 * the table alone and be logged.
 */
using System.Text;
using HollowWard.Engine;

namespace HollowWard.Game.Tests;

public sealed class MyFontTests : IDisposable
{
    private readonly TableHost _t = new();

    public void Dispose() => _t.Dispose();

    /// <summary>95 printable ASCII characters in rows of 16 on a 256 x 256 texture, each 16 x 20.</summary>
    private static string Description()
    {
        var text = new StringBuilder("info face=\"Digits\" size=20\ncommon lineHeight=24 base=18 scaleW=256 scaleH=256 pages=1\npage id=0 file=\"digits_0.png\"\nchars count=95\n");
        for (var c = 32; c < 127; c++)
        {
            var i = c - 32;
            // The offsets and advances vary with the index so that mixed-up entries show. Code 126
            // has i = 94: column 14 and row 5 give x=224 and y=100, with xoffset 1 and xadvance
            // 14.
            text.Append($"char id={c} x={i % 16 * 16} y={i / 16 * 20} width=16 height=20 xoffset={i % 3} yoffset=7 xadvance={14 + (i % 2)} page=0\n");
        }
        return text.Append("kernings count=1\nkerning first=49 second=49 amount=-2\n").ToString();
    }

    private MyFont Place(string description, string file = "digits_desc")
    {
        _t.With($"font/{file}.fnt", description);
        var node = new Node("label");
        var myFont = node.AddComponent<MyFont>();
        // Both names are set before the frame runs, since the component reads them then.
        myFont.m_myFont = "font/digits";
        myFont.m_data = "font/" + file;
        _t.Host.Step();
        return myFont;
    }

    [Fact]
    public void TheCharacterTableHasOneEntryPerCharacterInDescriptionOrder()
    {
        var myFont = Place(Description());
        var table = GameFont.Get("font/digits").Characters;

        Assert.Equal(95, table.Count);
        // The range starts at 32 and holds 95 codes, so it ends at 126.
        Assert.Equal(Enumerable.Range(32, 95), table.Select(static c => c.Code));
        Assert.Equal(95, myFont.mbFont!.Glyphs.Count);
    }

    [Theory]
    [InlineData(32, 0f, 1f, 0, 14f)]
    [InlineData(33, 16f / 256, 1f, 1, 15f)]
    [InlineData(48, 0f, 1 - (20f / 256), 1, 14f)]
    [InlineData(126, 14 * 16f / 256, 1 - (5 * 20f / 256), 1, 14f)]
    public void EachEntryMapsTheGlyphRectangleIntoTextureSpaceFromTheBottomLeft(int code, float left, float top, int xOffset, float advance)
    {
        Place(Description());
        var entry = GameFont.Get("font/digits").Characters.Single(c => c.Code == code);

        // Descriptions count y down from the top, texture space counts up from the bottom. The top
        // edge is therefore 1 - y/256 and the height is negative: for code 48, y=20 gives 1 -
        // 20/256.
        Assert.Equal(new FontRect(left, top, 16f / 256, -20f / 256), entry.TextureRect);
        // The yoffset of 7 in the description does not reach the table; only the xoffset does.
        Assert.Equal(new FontRect(xOffset, 0, 16, 20), entry.PlacementRect);
        Assert.Equal(advance, entry.Advance);
        Assert.Equal((0, 0, false), (entry.Size, entry.Style, entry.Flipped));
    }

    [Fact]
    public void ADescriptionWithoutTextureSizeLeavesTheFontAsItWas()
    {
        // A good description is loaded first, so that there is a table the broken one could
        // damage.
        Place(Description());
        // There is no "common" line here, and without the texture size the pixel rectangles cannot
        // be scaled.
        Place("info face=\"Broken\" size=20\nchar id=65 x=0 y=0 width=16 height=20 xoffset=0 yoffset=0 xadvance=16\n", "broken_desc");

        Assert.Equal(95, GameFont.Get("font/digits").Characters.Count);
        Assert.Contains(_t.Lines(LogLevel.Error), static l => l.Contains("gives no texture size", StringComparison.Ordinal));
        Assert.Contains(_t.Lines(LogLevel.Warning), static l => l.StartsWith("font/broken_desc: ", StringComparison.Ordinal));
    }

    [Fact]
    public void AMissingDescriptionIsAnErrorAndChangesNothing()
    {
        var node = new Node("label");
        node.AddComponent<MyFont>().m_data = "font/none";
        node.GetComponent<MyFont>()!.m_myFont = "font/digits";
        _t.Host.Step();

        Assert.Empty(GameFont.Get("font/digits").Characters);
        Assert.Contains(_t.Lines(LogLevel.Error), static l => l.StartsWith("MyFont on label", StringComparison.Ordinal));
    }
}
