/*
 * Damages a text by random edits made one after another on a single builder, so each edit sees the
 * result of those before it. Every choice comes from the caller's random source, so the same text,
 * fragments and seed give the same output. Inserted pieces come either from the caller's fragments
 * or from a built-in list, both picked by index, so reordering either changes what a seed yields.
 */
using System.Text;

namespace HollowWard.Engine.Tests;

/// <summary>One to five seeded edits of a text: cuts, repeats, moved spans, inserted fragments, changed characters and numbers, truncation.</summary>
public sealed class TextMutator(params string[] fragments)
{
    private static readonly string[] Common =
    [
        "", " ", "\n", "\r\n", "\t", "\0", "\uD800", "\uFFFE", "中", "ア", "é", "\"", "'", "\\", "/", "..", "%", "|", ",", ":", "=",
        "-1", "0", "00", "2147483647", "-2147483648", "99999999999999999999", "1e309", "NaN",
    ];

    public string Mutate(string text, Random random)
    {
        var s = new StringBuilder(text);
        for (var edits = random.Next(1, 6); edits > 0; edits--)
        {
            var at = random.Next(s.Length + 1);
            var span = Math.Min(random.Next(1, 40), s.Length - at);
            // A span of zero in case 2, or an empty text in case 4, fails its guard and lands in
            // the default edit.
            switch (random.Next(8))
            {
                case 0:
                    s.Remove(at, span);
                    break;
                case 1:
                    s.Insert(at, s.ToString(at, span));
                    break;
                case 2 when span > 0:
                    var moved = s.ToString(at, span);
                    // The removal runs before the new position is drawn, so the position fits the
                    // shortened text.
                    s.Remove(at, span).Insert(random.Next(s.Length + 1), moved);
                    break;
                case 3:
                    s.Insert(at, Fragment(random));
                    break;
                case 4 when s.Length > 0:
                    s[Math.Min(at, s.Length - 1)] = (char)random.Next(0, 0x10000);
                    break;
                case 5:
                    ReplaceNumber(s, random);
                    break;
                case 6:
                    s.Length = at;
                    break;
                default:
                    s.Remove(at, span).Insert(at, Fragment(random));
                    break;
            }
        }
        return s.ToString();
    }

    private string Fragment(Random random) =>
        random.Next(3) == 0 || fragments.Length == 0 ? Common[random.Next(Common.Length)] : fragments[random.Next(fragments.Length)];

    private static void ReplaceNumber(StringBuilder s, Random random)
    {
        var text = s.ToString();
        // Searches forward from a random place, so a start inside "1234" at index 2 replaces just
        // "34".
        var digit = text.IndexOfAny("0123456789".ToCharArray(), random.Next(text.Length + 1) % Math.Max(1, text.Length));
        if (digit < 0)
        {
            return;
        }
        var end = digit;
        while (end < text.Length && char.IsAsciiDigit(text[end]))
        {
            end++;
        }
        s.Remove(digit, end - digit).Insert(digit, Common[random.Next(19, Common.Length)]);
    }
}
