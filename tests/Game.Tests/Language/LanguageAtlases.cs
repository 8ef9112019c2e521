using System.Collections.Concurrent;
using System.Text;
using HollowWard.Engine;

namespace HollowWard.Game.Tests;

/// <summary>The committed atlas a language's texts are drawn with, and which face drew each of its characters.</summary>
internal static class LanguageAtlases
{
    private static readonly ConcurrentDictionary<string, BitmapFont> Fonts = new();
    private static readonly ConcurrentDictionary<string, IReadOnlyDictionary<int, string>> FacesByAtlas = new();

    public static BitmapFont For(string language) =>
        Fonts.GetOrAdd(LanguageFont.For(language), static path =>
            BmFontReader.Parse(File.ReadAllText(Path.Combine(GameHost.GameContent, path + ".fnt")), out _));

    /// <summary>Code point → family of the face that drew it, from the atlas's ".faces.txt".</summary>
    public static IReadOnlyDictionary<int, string> Faces(string language) =>
        FacesByAtlas.GetOrAdd(LanguageFont.For(language), static path =>
        {
            var faces = new Dictionary<int, string>();
            foreach (var line in File.ReadLines(Path.Combine(GameHost.GameContent, path + ".faces.txt")))
            {
                var tab = line.IndexOf('\t', StringComparison.Ordinal);
                foreach (var rune in line[(tab + 1)..].EnumerateRunes())
                {
                    faces[rune.Value] = line[..tab];
                }
            }
            return faces;
        });

    public static bool HasGlyph(string language, Rune rune) => For(language).TryGetGlyph(rune.Value, out _);
}
