/*
 * Runs the whole making of one atlas: opens the faces, measures the glyphs, writes the pages and
 * description, then reads the description back with the engine's own parser. The order of the
 * faces carries meaning, because glyphs refer to a face by its index and the first one supplies
 * the line metrics. Errors go to standard error and the summary to standard output.
 */
using HollowWard.Engine;

namespace HollowWard.FontGen;

/// <summary>Generates one atlas of <see cref="AtlasSpec"/> and reports what it holds.</summary>
internal static class AtlasRun
{
    /// <summary>Writes the atlas; false when a face is missing, a needed character has no glyph or the result does not read.</summary>
    public static bool Write(AtlasSpec spec, IReadOnlySet<int> needed, string folder, FontGenOptions options)
    {
        var faces = new List<FontFace>();
        try
        {
            foreach (var source in spec.Faces)
            {
                // An early return still passes through the finally block, which disposes the faces
                // opened so far.
                if (FontFace.Open(source.File, source.Family, options.Size) is not { } face)
                {
                    Console.Error.WriteLine($"error: {spec.Name}: no face '{source.Family ?? "(first)"}' in {source.File} (apt-get install fonts-noto-cjk fonts-dejavu-core)");
                    return false;
                }

                faces.Add(face);
            }

            // The set merges the fixed characters with those the texts use, so a character in both
            // is measured once.
            var characters = new SortedSet<int>(spec.Characters());
            characters.UnionWith(needed);
            var (glyphs, missing) = GlyphMeasurer.Measure(faces, characters, options.Padding, spec.JoinDashes);
            var pages = AtlasWriter.Write(faces, glyphs, folder, spec.Name, options.PageSize, options.Padding);

            // The parsed font is dropped; only the diagnostics count, and they make the result
            // false.
            BmFontReader.Parse(File.ReadAllText(Path.Combine(folder, spec.Name + ".fnt")), out var diagnostics);
            foreach (var diagnostic in diagnostics)
            {
                Console.Error.WriteLine($"error: {spec.Name}.fnt: {diagnostic}");
            }

            var primary = faces[0];
            Console.WriteLine($"{spec.Name} ({spec.Group}): {primary.Family}, {options.Size} px, line height {primary.LineHeight}, base {primary.Base}");
            for (var i = 1; i < faces.Count; i++)
            {
                Console.WriteLine($"  then {faces[i].Family}: {glyphs.Count(g => g.Face == i)} glyphs");
            }

            Console.WriteLine($"  glyphs: {glyphs.Count} ({needed.Count} characters used by the group's texts)");
            Console.WriteLine($"  pages: {string.Join(", ", pages)} in {folder}");
            Console.WriteLine(missing.Count == 0
                ? "  missing: none"
                : $"  missing: {missing.Count}: " + string.Join(" ", missing.Select(c => $"U+{c:X4} {char.ConvertFromUtf32(c)}")));
            // A missing character fails the run only if a text needs it; one that only the spec
            // asks for is just listed above.
            return diagnostics.Count == 0 && !missing.Any(needed.Contains);
        }
        finally
        {
            // The faces must stay open until here, as AtlasWriter draws with their fonts.
            foreach (var face in faces)
            {
                face.Dispose();
            }
        }
    }
}
