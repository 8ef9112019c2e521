using System.Text;

namespace HollowWard.Engine.Tests;

/// <summary>Small BMFont descriptions for the reader and layout tests.</summary>
internal static class FontFixtures
{
    /// <summary>A hand-written description with two pages, quoted values with spaces and kerning.</summary>
    public const string Small = """
        info face="Test Face Sans" size=32 bold=0 italic=0 charset="" unicode=1 stretchH=100 smooth=1 aa=1 padding=2,2,2,2 spacing=1,1
        common lineHeight=40 base=31 scaleW=256 scaleH=128 pages=2 packed=0
        page id=0 file="small_0.png"
        page id=1 file="small 1.png"
        chars count=4
        char id=32   x=0   y=0   width=0   height=0   xoffset=0  yoffset=0  xadvance=8   page=0 chnl=15
        char id=65   x=10  y=20  width=18  height=22  xoffset=-1 yoffset=9  xadvance=17  page=0 chnl=15
        char id=86   x=30  y=20  width=19  height=22  xoffset=0  yoffset=9  xadvance=18  page=0 chnl=15
        char id=20013 x=0  y=64  width=30  height=32  xoffset=1  yoffset=4  xadvance=32  page=1 chnl=15
        kernings count=2
        kerning first=65 second=86 amount=-2
        kerning first=86 second=65 amount=-3
        """;

    /// <summary>
    /// A monospaced font of size 10 for layout tests: printable ASCII 5 px wide (space 5 px, no pixels), a few
    /// CJK characters and punctuation 10 px wide. Line height 12, base 9; Latin glyphs sit 1 px below the line top.
    /// </summary>
    public static BitmapFont Mono(bool withQuestionMark = true)
    {
        var text = new StringBuilder();
        text.AppendLine("info face=\"Mono\" size=10");
        text.AppendLine("common lineHeight=12 base=9 scaleW=1024 scaleH=64 pages=1");
        text.AppendLine("page id=0 file=\"mono_0.png\"");
        var x = 0;
        for (var c = 33; c < 127; c++)
        {
            if (c != '?' || withQuestionMark)
            {
                text.AppendLine($"char id={c} x={x} y=0 width=5 height=9 xoffset=0 yoffset=1 xadvance=5");
                x += 5;
            }
        }

        text.AppendLine("char id=32 x=0 y=0 width=0 height=0 xoffset=0 yoffset=0 xadvance=5");
        foreach (var c in "中文字你好。，「」、！？—―")
        {
            text.AppendLine($"char id={(int)c} x={x} y=20 width=10 height=10 xoffset=0 yoffset=0 xadvance=10");
            x += 10;
        }

        text.AppendLine("kerning first=65 second=86 amount=-1");
        var font = BmFontReader.Parse(text.ToString(), out var diagnostics);
        Assert.Empty(diagnostics);
        return font;
    }
}
