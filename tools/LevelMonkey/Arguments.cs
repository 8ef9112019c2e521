/*
 * Turns a flat list of names and values into a lookup whose numeric getters use the caller's
 * fallback only for absent names.
 */
using System.Globalization;

namespace HollowWard.LevelMonkey;

/// <summary>"--name value" pairs with defaults.</summary>
internal sealed class Arguments
{
    private readonly Dictionary<string, string> _values = new(StringComparer.Ordinal);

    public static Arguments Parse(IEnumerable<string> args)
    {
        var parsed = new Arguments();
        var list = args.ToList();
        // Stops before an unpaired last item, which the parity check below reports.
        for (var i = 0; i + 1 < list.Count; i += 2)
        {
            if (!list[i].StartsWith("--", StringComparison.Ordinal))
            {
                throw new ArgumentException("expected --name value, found " + list[i]);
            }
            // The key loses its two dashes, and a repeated name keeps its last value.
            parsed._values[list[i][2..]] = list[i + 1];
        }
        if (list.Count % 2 != 0)
        {
            throw new ArgumentException("missing value after " + list[^1]);
        }
        return parsed;
    }

    /// <summary>
    /// A value that is present but no number throws instead of giving the fallback.
    /// </summary>
    public long Long(string name, long fallback) =>
        _values.TryGetValue(name, out var v) ? long.Parse(v, CultureInfo.InvariantCulture) : fallback;

    public int Int(string name, int fallback) => (int)Long(name, fallback);

    public string? Text(string name) => _values.GetValueOrDefault(name);
}
