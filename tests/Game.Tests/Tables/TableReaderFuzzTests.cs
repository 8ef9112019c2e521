/*
 * Damages copies of six game tables and checks that SpreadsheetXml and the static table readers
 * survive them. Mutate draws its edits from a Random seeded with the loop number, so a seed named
 * in a failure repeats the input while tables and fragments stay the same. One test reads the
 * damaged text directly; the other writes it into a TableHost folder, empties that reader's map,
 * then loads and looks up under a new world. Both also demand a mix of outcomes, so mutations that
 * grow too mild or too harsh are noticed.
 */
using System.Text;
using HollowWard.Engine;
using HollowWard.Engine.Tests;

namespace HollowWard.Game.Tests;

/// <summary>
/// Seeded mutations of the game's real tables (cut, repeated, truncated, spliced with markup and odd
/// characters) must give a diagnostic or a partial table, never an exception, in the readers and lookups.
/// </summary>
[Trait("Category", FuzzInputs.Category)]
public sealed class TableReaderFuzzTests
{
    private static readonly string[] Tables = ["itemPro", "talkInfoData", "seleInfo", "config", "OtherInfo", "GameTip"];

    /// <summary>
    /// Entries are picked by index, so adding or reordering them changes what each seed produces.
    /// </summary>
    private static readonly string[] Fragments =
    [
        "<Row>", "</Row>", "<Row/>", "<Cell>", "</Cell>", "<Cell/>", "<Data>", "</Data>", "<Data ss:Type=\"Number\">07</Data>",
        "<Cell ss:Index=\"9\">", "<Worksheet ss:Name=\"Sheet1\">", "</Worksheet>", "<Table>", "</Table>", " ss:Name=\"Sheet1\"",
        "&amp;", "&lt;", "&#0;", "&#xD800;", "&nope;", "<!DOCTYPE Workbook [<!ENTITY a \"b\">]>", "<![CDATA[x]]>", "]]>", "<!--",
        "-->", "<?pi x?>", "\u0000", "\uD800", "\uFFFE", "中国", "日本", "USA", "美国", "|", "\n", "\"", "'", "<", ">", "",
    ];

    private static readonly string[] Elements = ["Row", "Cell", "Data"];

    /// <summary>One to four edits: most cut, repeat, move or empty whole elements, the rest damage raw text.</summary>
    private static string Mutate(string text, Random random)
    {
        var s = new StringBuilder(text);
        for (var m = random.Next(1, 5); m > 0; m--)
        {
            var kind = random.Next(10);
            // Kinds 0 to 6 edit an element. A null from FindElement does not match the pattern, so
            // the round falls through to a raw edit instead of being lost.
            if (kind < 7 && FindElement(s.ToString(), Elements[random.Next(Elements.Length)], random) is var (start, length) && length > 0)
            {
                var element = s.ToString(start, length);
                switch (kind)
                {
                    case 0 or 1:
                        s.Remove(start, length);
                        break;
                    case 2 or 3:
                        s.Insert(start, element);
                        break;
                    case 4:
                        // Remove runs before the new position is drawn, so the position fits the
                        // shortened text.
                        s.Remove(start, length).Insert(random.Next(s.Length + 1), element);
                        break;
                    case 5:
                        s.Remove(start, length).Insert(start, Fragments[random.Next(Fragments.Length)]);
                        break;
                    default:
                        s.Insert(start + (length / 2), Fragments[random.Next(Fragments.Length)]);
                        break;
                }
                continue;
            }
            var at = random.Next(s.Length + 1);
            switch (random.Next(4))
            {
                case 0:
                    s.Remove(at, Math.Min(random.Next(1, 40), s.Length - at));
                    break;
                case 1:
                    s.Insert(at, Fragments[random.Next(Fragments.Length)]);
                    break;
                // Empty text has no character to replace, so the guard sends it on to the
                // truncation. The new character can be any UTF-16 unit, lone surrogates included.
                case 2 when s.Length > 0:
                    s[Math.Min(at, s.Length - 1)] = (char)random.Next(0, 0x10000);
                    break;
                default:
                    s.Length = at;
                    break;
            }
        }
        return s.ToString();
    }

    /// <summary>A random whole element "&lt;Name…&gt;…&lt;/Name&gt;" (or "&lt;Name/&gt;") of the text.</summary>
    private static (int Start, int Length)? FindElement(string text, string name, Random random)
    {
        var starts = new List<int>();
        for (var i = text.IndexOf("<" + name, StringComparison.Ordinal); i >= 0; i = text.IndexOf("<" + name, i + 1, StringComparison.Ordinal))
        {
            starts.Add(i);
        }
        if (starts.Count == 0)
        {
            return null;
        }
        var start = starts[random.Next(starts.Count)];
        var close = text.IndexOf('>', start);
        if (close < 0)
        {
            return null;
        }
        // A self-closing element ends at its own bracket; searching for a closing tag would run on
        // into a later element.
        if (text[close - 1] == '/')
        {
            return (start, close + 1 - start);
        }
        var end = text.IndexOf("</" + name + ">", close, StringComparison.Ordinal);
        // The 3 covers the characters around the name in the closing tag. For Row, with a start of
        // 0 and the closing tag found at 6, the length is 6 + 3 + 3 = 12.
        return end < 0 ? null : (start, end + name.Length + 3 - start);
    }

    [Fact]
    public void TheSpreadsheetReaderNeverThrowsAndReportsEveryBrokenDocument()
    {
        var originals = Tables.Select(static t => File.ReadAllText(Path.Combine(GameHost.GameContent, "Data", t + ".xml"))).ToArray();
        var broken = 0;
        var inputs = FuzzInputs.Count(6000);
        for (var seed = 0; seed < inputs; seed++)
        {
            var random = new Random(seed);
            var sheet = SpreadsheetXml.Read(Mutate(originals[seed % originals.Length], random));
            // A sheet that is not broken may still carry a problem, so only broken ones are held
            // to this rule.
            Assert.True(!sheet.IsBroken || (sheet.Problem is not null && sheet.Rows.Count == 0), $"seed {seed}");
            broken += sheet.IsBroken ? 1 : 0;
        }
        // For 6000 inputs this asks for 500 to 5500 broken ones.
        Assert.InRange(broken, inputs / 12, inputs - (inputs / 12));
    }

    [Fact]
    public void TheReadersAndTheirLookupsGiveADiagnosticOrAPartialTableNeverAnException()
    {
        using var t = new TableHost();
        var originals = Tables.ToDictionary(static n => n, static n => File.ReadAllText(Path.Combine(GameHost.GameContent, "Data", n + ".xml")));
        foreach (var name in Tables)
        {
            t.With($"Data/{name}.xml", originals[name]);
        }
        var outcomes = new Dictionary<string, int>();
        for (var seed = 0; seed < FuzzInputs.Count(1200); seed++)
        {
            var random = new Random(seed);
            var table = Tables[seed % Tables.Length];
            // Seed 7 damages talkInfoData and restores itemPro, which seed 6 had damaged. Without
            // the restore, a table left empty by its damage could be read again and log an error
            // under the wrong name.
            var previous = Tables[(seed + Tables.Length - 1) % Tables.Length];
            t.With($"Data/{previous}.xml", originals[previous]);
            t.With($"Data/{table}.xml", Mutate(originals[table], random));
            // Load reads only a table that is still empty, so the map must be cleared first. The
            // stored delegates are bound to the map objects, so they work as long as a reader
            // keeps the same instance.
            Clear[table]();
            // The language changes after each pass over the six tables: seeds 0 to 5 use en, 6 to
            // 11 zh-Hans, 12 to 17 ja.
            var device = new ManualDevice { SystemLanguage = Languages[seed / Tables.Length % Languages.Length] };
            // A new world starts with its own log, so the entries counted below belong to this
            // seed.
            var world = new World { Device = device };
            world.Resources = new ResourceStore(t.File(""), world.Log);
            World.Current = world;

            LoadAndLookUp();

            var diagnostics = world.Log.Entries.Where(e => e.Level == LogLevel.Error && e.Message.StartsWith("Data/" + table + ":", StringComparison.Ordinal)).ToList();
            // The file is read back because the host writes lone surrogates as U+FFFD, so the
            // mutated string can differ from what the reader saw.
            var sheet = SpreadsheetXml.Read(File.ReadAllText(t.File($"Data/{table}.xml")));
            Assert.True(!sheet.IsBroken || diagnostics.Count == 1, $"seed {seed}: a broken {table} was not reported");
            Assert.DoesNotContain(world.Log.Entries, e => e.Level == LogLevel.Error && !e.Message.StartsWith("Data/" + table + ":", StringComparison.Ordinal));
            var outcome = diagnostics.Count > 0 ? "diagnostic" : "table";
            outcomes[outcome] = outcomes.GetValueOrDefault(outcome) + 1;
        }
        World.Current = t.Host.World;
        Assert.True(outcomes.GetValueOrDefault("diagnostic") > 100 && outcomes.GetValueOrDefault("table") > 100, string.Join(", ", outcomes));
    }

    /// <summary>Empties one reader's map so that only the mutated table is read again.</summary>
    private static readonly Dictionary<string, Action> Clear = new()
    {
        ["itemPro"] = readItemData.langhuageDire.Clear,
        ["talkInfoData"] = talkInfos.langhuageDire.Clear,
        ["seleInfo"] = seleInfos.langhuageDire.Clear,
        ["config"] = readTipData.langhuageDire.Clear,
        ["OtherInfo"] = otherInfo.langhuageDire.Clear,
        ["GameTip"] = GameTIshi.langhuageDire.Clear,
    };

    private static readonly string[] Languages = ["en", "zh-Hans", "ja"];

    private static void LoadAndLookUp()
    {
        TableHost.LoadAllTables();
        for (var id = 0; id < 40; id++)
        {
            // The values are thrown away, as only an exception matters here. The hint table is
            // asked with the id varying in each of its two arguments.
            _ = otherInfo.getInfo(id) + GameTIshi.getInfo(id) + readTipData.getInfo(1, id) + readTipData.getInfo(id, 1);
            _ = talkInfos.getTalkList(id)?.Count + seleInfos.getTalkList(id)?.Count;
        }
        // Two fixed keys are added so that lookups run even when the damage left the map empty.
        foreach (var item in readItemData.langhuageDire.Keys.Append("g2_zhi2").Append(""))
        {
            _ = readItemData.getInfo(item);
        }
    }
}
