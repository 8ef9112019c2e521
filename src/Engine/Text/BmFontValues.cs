using System.Globalization;

namespace HollowWard.Engine;

/// <summary>Reads the numbers of one description line, remembering the first problem.</summary>
internal sealed class BmFontValues(BmFontLine line)
{
    // Wide enough for any code point and texture size, small enough that sums never overflow.
    private const int Limit = 1 << 21;

    public string? Error { get; private set; }

    public int Required(string key)
    {
        if (!line.Values.TryGetValue(key, out var text))
        {
            Fail($"missing '{key}'");
            return 0;
        }

        return Parse(key, text);
    }

    public int Optional(string key, int fallback) =>
        line.Values.TryGetValue(key, out var text) ? Parse(key, text) : fallback;

    public void Check(bool condition, string reason)
    {
        if (!condition)
        {
            Fail(reason);
        }
    }

    private int Parse(string key, string text)
    {
        if (!int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value))
        {
            Fail($"'{key}' is not a whole number: '{Shorten(text)}'");
            return 0;
        }

        if (value is < -Limit or > Limit)
        {
            Fail($"'{key}' is out of range: {value}");
            return 0;
        }

        return value;
    }

    private void Fail(string reason) => Error ??= reason;

    /// <summary>Keeps diagnostics short when a fuzzed or corrupt file has huge values.</summary>
    public static string Shorten(string text) => text.Length <= 20 ? text : text[..20] + "…";
}
