/*
 * Turns the command line into an immutable options record, starting from the defaults and
 * replacing one property per option. Arguments are read strictly in pairs of name and value, and
 * the first pair that doesn't fit ends the parsing with a message, the usage text and a null
 * result. The defaults quoted in the usage text are typed by hand and must be kept in step with
 * the properties.
 */
using System.Globalization;

namespace HollowWard.FontGen;

/// <summary>Command-line options of the atlas generator.</summary>
internal sealed record FontGenOptions
{
    public const string Usage = """
        Usage: dotnet run --project tools/FontGen -- [options]
        Writes one atlas per language group: main_u (Latin: DejaVu Serif Condensed), main_c (Chinese: Noto Sans
        CJK SC) and main_r (Japanese: Noto Sans CJK JP), each with its pages and its .faces.txt.
          --out DIR      folder for the atlases (default: content/font of the repository)
          --lettering F  outlines of the characters the art letters (default: tools/art/lettering_glyphs.json)
          --size PX      glyph size in pixels (default: 40)
          --padding PX   transparent border around each glyph (default: 2)
          --page PX      largest page width and height (default: 2048)
        """;

    /// <summary>
    /// Null when the option wasn't given, leaving the choice of the default folder to the caller.
    /// </summary>
    public string? OutputFolder { get; init; }

    public string? LetteringFile { get; init; }

    public int Size { get; init; } = 40;

    public int Padding { get; init; } = 2;

    public int PageSize { get; init; } = 2048;

    public static FontGenOptions? Parse(string[] args, TextWriter errors)
    {
        var options = new FontGenOptions();
        for (var i = 0; i < args.Length; i++)
        {
            // Null after the last argument, so a trailing "--size" matches no pattern below and is
            // reported.
            var value = i + 1 < args.Length ? args[i + 1] : null;
            // A number out of range fails its guard and falls to the last arm, just like an
            // unknown name: "--size 300" gives null. A repeated option overrides the earlier one.
            FontGenOptions? next = (args[i], value) switch
            {
                ("--out", { } v) => options with { OutputFolder = v },
                ("--lettering", { } v) => options with { LetteringFile = v },
                ("--size", { } v) when Number(v, 8, 256) is { } n => options with { Size = n },
                ("--padding", { } v) when Number(v, 0, 16) is { } n => options with { Padding = n },
                ("--page", { } v) when Number(v, 256, 8192) is { } n => options with { PageSize = n },
                _ => null,
            };
            if (next is null)
            {
                errors.WriteLine($"unknown option or bad value: {args[i]} {value}");
                errors.WriteLine(Usage);
                return null;
            }

            options = next;
            // Steps over the value; the loop's own increment steps over the name.
            i++;
        }

        return options;
    }

    /// <summary>
    /// NumberStyles.None allows digits only, so "+40", "-1" and " 40" are rejected; both bounds are
    /// inclusive.
    /// </summary>
    private static int? Number(string text, int min, int max) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n >= min && n <= max ? n : null;
}
