/*
 * Turns the release command's arguments into an immutable options record. Parse starts from the
 * defaults, replaces one property per recognised switch with a copy, and collects platforms in a
 * separate list. It returns either options or an error text, with the other one null, and stops at
 * the first argument it cannot accept.
 */
namespace HollowWard.Release;

/// <summary>What the release command was asked for.</summary>
public sealed record ReleaseOptions
{
    public const string Usage = """
        Builds self-contained release folders and archives of the game.

          --rid RID          a platform to build (linux-x64, win-x64, osx-arm64, osx-x64); may be repeated; default: all
          --out PATH         where the folders and archives go; default: dist/ in the repository
          --no-ready-to-run  publish plain IL (slower start, smaller folder), to compare
          --no-archive       lay out the folders only
          --bundle-id ID     the macOS bundle identifier; default: com.hollowward.game
        """;

    public IReadOnlyList<ReleaseTarget> Targets { get; init; } = ReleaseTarget.All;

    /// <summary>
    /// Stays null when --out is not given, leaving the default folder to whoever reads the options.
    /// </summary>
    public string? OutputFolder { get; init; }

    public bool ReadyToRun { get; init; } = true;

    public bool Archive { get; init; } = true;

    public string BundleId { get; init; } = "com.hollowward.game";

    /// <summary>The options, or an error that names the argument at fault.</summary>
    public static (ReleaseOptions? Options, string? Error) Parse(IReadOnlyList<string> args)
    {
        var options = new ReleaseOptions();
        var targets = new List<ReleaseTarget>();
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            // Takes the next argument and moves i past it, so the loop does not read a value as a
            // switch. With "--rid win-x64 --no-archive", i goes from 0 to 1 here and the loop
            // steps on to 2. Returns null when the switch is the last argument.
            string? Value() => i + 1 < args.Count ? args[++i] : null;
            switch (arg)
            {
                case "--rid":
                    var rid = Value();
                    if (rid is null || ReleaseTarget.Find(rid) is not { } target)
                    {
                        return (null, $"--rid needs one of {string.Join(", ", ReleaseTarget.All.Select(static t => t.Rid))}, not \"{rid}\"");
                    }
                    // Find returns the instances held in ReleaseTarget.All, so a repeated --rid
                    // compares equal and is kept once, in the order first given.
                    if (!targets.Contains(target))
                    {
                        targets.Add(target);
                    }
                    break;
                case "--out":
                    if (Value() is not { Length: > 0 } folder)
                    {
                        return (null, "--out needs a folder");
                    }
                    // A repeated --out or --bundle-id replaces the earlier value, unlike --rid,
                    // which accumulates.
                    options = options with { OutputFolder = folder };
                    break;
                case "--bundle-id":
                    if (Value() is not { } id || !IsBundleId(id))
                    {
                        return (null, "--bundle-id needs letters, digits, '-' and '.' only, like com.example.game");
                    }
                    options = options with { BundleId = id };
                    break;
                case "--no-ready-to-run":
                    options = options with { ReadyToRun = false };
                    break;
                case "--no-archive":
                    options = options with { Archive = false };
                    break;
                default:
                    return (null, $"unknown option \"{arg}\"");
            }
        }
        // An empty list means no --rid was given, and the default of all targets stands.
        return (targets.Count > 0 ? options with { Targets = targets } : options, null);
    }

    /// <summary>Apple's rule for bundle identifiers; it also keeps the value safe inside Info.plist.</summary>
    public static bool IsBundleId(string id) =>
        id.Length > 0 && id.All(static c => char.IsAsciiLetterOrDigit(c) || c is '-' or '.') && !id.StartsWith('.') && !id.EndsWith('.');
}
