using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace HollowWard.Game;

/// <summary>
/// One form of saved key, such as "L{level}_OverGuiZi{scene}{slot}": it builds the keys and tells
/// whether a stored key is one of them for a given level. Scenes and slots are 1 to 21 when a key is
/// recognised; names and indexes are any text and any number, except that a {name} right after a
/// number must not begin with a digit (otherwise "L322box" would be scene 2 of "2box").
/// </summary>
internal sealed class SaveKeyFamily
{
    private const string Number = "(?:[1-9]|1[0-9]|2[01])";

    private readonly string _form;
    private readonly int? _onlyLevel;
    private readonly Regex _anyLevel;
    private readonly Dictionary<int, Regex> _byLevel = [];

    /// <param name="form">The key with placeholders {level}, {scene}, {slot}, {index} and {name}.</param>
    /// <param name="onlyLevel">For a key without a level in it: the one level it belongs to.</param>
    public SaveKeyFamily(string form, int? onlyLevel = null)
    {
        _form = form;
        _onlyLevel = onlyLevel;
        _anyLevel = Pattern(@"\d+");
    }

    public string Form => _form;

    public string Key(int level, int scene = 0, int slot = 0, int index = 0, string name = "") =>
        new StringBuilder(_form)
            .Replace("{level}", Decimal(level))
            .Replace("{scene}", Decimal(scene))
            .Replace("{slot}", Decimal(slot))
            .Replace("{index}", Decimal(index))
            .Replace("{name}", name)
            .ToString();

    /// <summary>Whether <paramref name="key"/> has this form with some level in it.</summary>
    public bool MatchesAnyLevel(string key) => _anyLevel.IsMatch(key);

    /// <summary>Whether <paramref name="key"/> has this form with <paramref name="level"/> in it.</summary>
    public bool Matches(string key, int level) =>
        _onlyLevel is { } only ? only == level && MatchesAnyLevel(key) : OfLevel(level).IsMatch(key);

    private Regex OfLevel(int level)
    {
        if (!_byLevel.TryGetValue(level, out var pattern))
        {
            pattern = Pattern(Regex.Escape(Decimal(level)));
            _byLevel[level] = pattern;
        }
        return pattern;
    }

    private Regex Pattern(string level)
    {
        var pattern = new StringBuilder("^");
        var afterNumber = false;
        foreach (var part in Regex.Split(_form, @"(\{[a-z]+\})"))
        {
            if (part.Length == 0)
            {
                continue;
            }
            pattern.Append(part switch
            {
                "{level}" => level,
                "{scene}" or "{slot}" => Number,
                "{index}" => @"\d+",
                "{name}" => afterNumber ? @"\D.*" : ".+",
                _ => Regex.Escape(part),
            });
            afterNumber = part is "{level}" or "{scene}" or "{slot}" or "{index}";
        }
        return new Regex(pattern.Append('$').ToString(), RegexOptions.CultureInvariant | RegexOptions.Singleline);
    }

    private static string Decimal(int n) => n.ToString(CultureInfo.InvariantCulture);
}
