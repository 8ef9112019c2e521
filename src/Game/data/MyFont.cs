using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>
/// Fills the character table of a font from a bitmap-font description (BMFont text format) before its
/// first frame. A description that cannot be used leaves the font's table as it was.
/// </summary>
public class MyFont : Component
{
    /// <summary>Name of the font whose character table is filled.</summary>
    public string m_myFont = "";

    /// <summary>Resource path of the bitmap-font description.</summary>
    public string m_data = "";

    public BitmapFont? mbFont;

    protected override void Start()
    {
        var text = m_data.Length == 0 ? null : World.Resources.LoadText(m_data);
        if (text is null || m_myFont.Length == 0)
        {
            World.Log.Error($"MyFont on {Node.Path}: needs a font name and a font description (font '{m_myFont}', description '{m_data}')");
            return;
        }
        mbFont = BmFontReader.Parse(text, out var problems);
        foreach (var problem in problems)
        {
            World.Log.Warning($"{m_data}: {problem}");
        }
        if (mbFont.ScaleW <= 0 || mbFont.ScaleH <= 0)
        {
            World.Log.Error($"MyFont on {Node.Path}: '{m_data}' gives no texture size; the font keeps its table");
            return;
        }
        GameFont.Get(m_myFont).ReplaceCharacters(CharacterTable(mbFont));
    }

    /// <summary>One entry per character in description order; texture y runs up from the bottom edge.</summary>
    public static CharacterInfo[] CharacterTable(BitmapFont font)
    {
        float w = font.ScaleW;
        float h = font.ScaleH;
        var table = new CharacterInfo[font.Glyphs.Count];
        for (var i = 0; i < table.Length; i++)
        {
            var g = font.Glyphs[i];
            table[i] = new CharacterInfo(
                g.Id,
                new FontRect(g.X / w, 1 - (g.Y / h), g.Width / w, -g.Height / h),
                new FontRect(g.XOffset, 0, g.Width, g.Height),
                g.XAdvance);
        }
        return table;
    }
}
