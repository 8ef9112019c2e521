/*
 * Holds a colour as four bytes and reads one from text. TryParse looks in the name table first,
 * ignoring case, and then tries the hexadecimal forms, which must start with '#'.
 */
using System.Globalization;

namespace HollowWard.Engine;

/// <summary>A text colour as four bytes, red, green, blue and alpha.</summary>
public readonly record struct TextColor(byte R, byte G, byte B, byte A = 255)
{
    public static readonly TextColor White = new(255, 255, 255);
    public static readonly TextColor Black = new(0, 0, 0);

    /// <summary>
    /// Has to stay below White and Black: static fields are initialised in textual order and the
    /// table copies both. Placed above them, "white" would map to four zero bytes.
    /// </summary>
    private static readonly Dictionary<string, TextColor> Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["aqua"] = new(0, 255, 255),
        ["black"] = Black,
        ["blue"] = new(0, 0, 255),
        ["brown"] = new(165, 42, 42),
        ["cyan"] = new(0, 255, 255),
        ["darkblue"] = new(0, 0, 160),
        ["fuchsia"] = new(255, 0, 255),
        ["green"] = new(0, 128, 0),
        ["grey"] = new(128, 128, 128),
        ["gray"] = new(128, 128, 128),
        ["lightblue"] = new(173, 216, 230),
        ["lime"] = new(0, 255, 0),
        ["magenta"] = new(255, 0, 255),
        ["maroon"] = new(128, 0, 0),
        ["navy"] = new(0, 0, 128),
        ["olive"] = new(128, 128, 0),
        ["orange"] = new(255, 165, 0),
        ["purple"] = new(128, 0, 128),
        ["red"] = new(255, 0, 0),
        ["silver"] = new(192, 192, 192),
        ["teal"] = new(0, 128, 128),
        ["white"] = White,
        ["yellow"] = new(255, 255, 0),
    };

    /// <summary>Reads "#RRGGBB", "#RRGGBBAA" or a colour name such as "red" or "grey".</summary>
    public static bool TryParse(string text, out TextColor color)
    {
        if (Named.TryGetValue(text, out color))
        {
            return true;
        }

        // The length includes the '#', leaving 6 or 8 digits, which fit a uint.
        if (text.Length is 7 or 9
            && text[0] == '#'
            && uint.TryParse(text.AsSpan(1), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
        {
            // Six digits get an opaque alpha appended: "#FF8000" becomes 0xFF8000FF and splits
            // into 255, 128, 0, 255. Eight digits already end in alpha.
            var rgba = text.Length == 7 ? (value << 8) | 0xFF : value;
            color = new TextColor((byte)(rgba >> 24), (byte)(rgba >> 16), (byte)(rgba >> 8), (byte)rgba);
            return true;
        }

        color = default;
        return false;
    }
}
