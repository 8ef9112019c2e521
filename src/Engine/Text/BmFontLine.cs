/*
 * Splits a line such as char id=65 x=0 into the tag "char" and the values id and x, all kept as
 * strings. TrySplit moves one position through the line from left to right, and the helpers
 * advance it by reference. The first malformed pair fails the whole line, with no partial result.
 */
namespace HollowWard.Engine;

/// <summary>One line of a BMFont text description split into its tag and key=value pairs.</summary>
internal sealed class BmFontLine
{
    private BmFontLine(string tag, Dictionary<string, string> values)
    {
        Tag = tag;
        Values = values;
    }

    public string Tag { get; }

    public IReadOnlyDictionary<string, string> Values { get; }

    /// <summary>Splits a line; returns null with a reason when it is not a tag followed by key=value pairs.</summary>
    public static BmFontLine? TrySplit(string line, out string error)
    {
        error = "";
        var position = 0;
        // A blank line is no error: it gives an empty tag and no values.
        var tag = ReadWord(line, ref position);
        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        while (true)
        {
            SkipSpaces(line, ref position);
            if (position >= line.Length)
            {
                return new BmFontLine(tag, values);
            }

            var key = ReadWord(line, ref position);
            // The '=' must follow the key directly, so "x =3" fails. For "size=3" the tag takes
            // "size", the key is then empty, and the error names column 5.
            if (key.Length == 0 || position >= line.Length || line[position] != '=')
            {
                error = $"expected key=value near column {position + 1}";
                return null;
            }

            position++;
            string value;
            if (position < line.Length && line[position] == '"')
            {
                // There are no escapes: the value runs to the next quote and may hold spaces and
                // '='.
                var close = line.IndexOf('"', position + 1);
                if (close < 0)
                {
                    error = $"unterminated quoted value of '{key}'";
                    return null;
                }

                value = line.Substring(position + 1, close - position - 1);
                position = close + 1;
            }
            else
            {
                var start = position;
                // Only whitespace ends a bare value, so a=b=c gives "b=c", and it may be empty.
                while (position < line.Length && !char.IsWhiteSpace(line[position]))
                {
                    position++;
                }

                value = line[start..position];
            }

            // Keys are compared by exact case, so "ID" and "id" are not duplicates.
            if (!values.TryAdd(key, value))
            {
                error = $"key '{key}' appears twice";
                return null;
            }
        }
    }

    /// <summary>
    /// Stops on '=' or whitespace without consuming it, and returns an empty string when already at
    /// '=' or the end; the caller relies on both.
    /// </summary>
    private static string ReadWord(string line, ref int position)
    {
        SkipSpaces(line, ref position);
        var start = position;
        while (position < line.Length && line[position] != '=' && !char.IsWhiteSpace(line[position]))
        {
            position++;
        }

        return line[start..position];
    }

    private static void SkipSpaces(string line, ref int position)
    {
        while (position < line.Length && char.IsWhiteSpace(line[position]))
        {
            position++;
        }
    }
}
