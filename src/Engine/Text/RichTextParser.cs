/*
 * Converts a string into one StyledCharacter per displayed code point, with colour, size and
 * weight already resolved. Parse walks the text once; at a '<', TryApplyTag may change the open
 * colours, sizes or bold depth, and each character takes the top of the stacks or the caller's
 * default. The three kinds of tag nest independently, so their closing tags may cross.
 */
using System.Globalization;
using System.Text;

namespace HollowWard.Engine;

/// <summary>
/// Turns text with the tags &lt;color=…&gt;, &lt;b&gt; and &lt;size=N&gt; (and their closing tags) into styled characters.
/// Tags are applied and never shown; an unknown or malformed tag, or a closing tag with nothing open, is shown as text.
/// </summary>
public static class RichTextParser
{
    private const float MaxSize = 1000f;

    public static IReadOnlyList<StyledCharacter> Parse(string text, TextColor color, float size, bool richText)
    {
        var result = new List<StyledCharacter>(text.Length);
        var colors = new Stack<TextColor>();
        var sizes = new Stack<float>();
        var boldDepth = 0;
        var index = 0;
        while (index < text.Length)
        {
            // When a tag is refused only its '<' is emitted and scanning resumes right behind it,
            // so in "<<b>" the first '<' is shown and "<b>" still applies.
            if (richText && text[index] == '<' && TryApplyTag(text, index, colors, sizes, ref boldDepth, out var tagEnd))
            {
                index = tagEnd;
                continue;
            }

            // A surrogate pair becomes one character; a lone surrogate decodes to U+FFFD and
            // consumes one unit, so the loop still moves on.
            Rune.DecodeFromUtf16(text.AsSpan(index), out var rune, out var consumed);
            index += consumed;
            result.Add(new StyledCharacter(
                rune.Value,
                colors.Count > 0 ? colors.Peek() : color,
                sizes.Count > 0 ? sizes.Peek() : size,
                boldDepth > 0));
        }

        return result;
    }

    private static bool TryApplyTag(
        string text,
        int start,
        Stack<TextColor> colors,
        Stack<float> sizes,
        ref int boldDepth,
        out int end)
    {
        // Without a '>' IndexOf gives -1 and end is 0. For "<b>" at 0, end is 3 and the tag text
        // has length 3 - 0 - 2 = 1.
        end = text.IndexOf('>', start + 1) + 1;
        if (end <= 0)
        {
            return false;
        }

        var tag = text.AsSpan(start + 1, end - start - 2);
        if (tag.Equals("b", StringComparison.OrdinalIgnoreCase))
        {
            boldDepth++;
            return true;
        }

        if (tag.Equals("/b", StringComparison.OrdinalIgnoreCase))
        {
            if (boldDepth == 0)
            {
                return false;
            }

            boldDepth--;
            return true;
        }

        if (tag.Equals("/color", StringComparison.OrdinalIgnoreCase))
        {
            return colors.TryPop(out _);
        }

        if (tag.Equals("/size", StringComparison.OrdinalIgnoreCase))
        {
            return sizes.TryPop(out _);
        }

        if (TryValue(tag, "color", out var colorText) && TextColor.TryParse(colorText, out var color))
        {
            colors.Push(color);
            return true;
        }

        // The size replaces the current one and is not relative to it. The range test also refuses
        // NaN and infinity.
        if (TryValue(tag, "size", out var sizeText)
            && float.TryParse(sizeText, NumberStyles.Float, CultureInfo.InvariantCulture, out var size)
            && size is > 0 and <= MaxSize)
        {
            sizes.Push(size);
            return true;
        }

        return false;
    }

    private static bool TryValue(ReadOnlySpan<char> tag, string name, out string value)
    {
        value = "";
        // At least one character must follow the '=', so "size=" is refused.
        if (tag.Length <= name.Length + 1
            || !tag.StartsWith(name, StringComparison.OrdinalIgnoreCase)
            || tag[name.Length] != '=')
        {
            return false;
        }

        var raw = tag[(name.Length + 1)..];
        if (raw.Length >= 2 && raw[0] == '"' && raw[^1] == '"')
        {
            raw = raw[1..^1];
        }

        value = raw.ToString();
        return true;
    }
}
