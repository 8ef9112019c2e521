/*
 * Pins how six static table readers turn spreadsheet rows into lookups: where reading ends, which
 * rows are passed over, which word or cell the device language picks, and what is logged. A test
 * writes sheets into its TableHost folder, loads them, then calls the getters and compares the log
 * lines. Writing must come before loading, since a filled table is not read again. Several
 * theories share one shape: a table, its rows and a lookup delegate that runs after the load.
 */
using HollowWard.Engine;
using static HollowWard.Game.Tests.SheetXml;

namespace HollowWard.Game.Tests;

public sealed class TableReaderTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so the TableHost constructor calls
    /// GameStatics.ResetForNewRun before the case loads its static tables.
    /// </summary>
    private readonly TableHost _t = new();

    public void Dispose() => _t.Dispose();

    /// <summary>
    /// Fills the first row, which the readers pass over as a heading. The item table has no such
    /// row, so its test sheets start with data.
    /// </summary>
    private const string Heading = "heading";

    /// <summary>Every keyed table with a row for each of the four country words, so the chosen word shows.</summary>
    private void AllCountryWords()
    {
        // The columns are country word, id and text, and the text repeats the word so that a
        // result names the row it came from.
        string?[][] Keyed(string id) =>
            [R(Heading), R("中国", id, "中国"), R("日本", id, "日本"), R("USA", id, "USA"), R("美国", id, "美国")];
        _t.With("Data/OtherInfo.xml", Of(Keyed("5")))
          .With("Data/GameTip.xml", Of(Keyed("5")))
          .With("Data/config.xml", Of(R(Heading), R("中国", "1", "5", "中国"), R("日本", "1", "5", "日本"), R("USA", "1", "5", "USA"), R("美国", "1", "5", "美国")))
          .With("Data/talkInfoData.xml", Of(R(Heading), R("中国", "5", "0|中国"), R("日本", "5", "0|日本"), R("USA", "5", "0|USA"), R("美国", "5", "0|美国")))
          .With("Data/seleInfo.xml", Of(R(Heading), R("中国", "5", "0|中国"), R("日本", "5", "0|日本"), R("USA", "5", "0|USA"), R("美国", "5", "0|美国")))
          .With("Data/itemPro.xml", Of(R("key", "cell 1", "cell 2", "cell 3")));
        TableHost.LoadAllTables();
    }

    /// <summary>
    /// Chinese tags pick 中国 and item cell 1, ja picks 日本 and cell 3, and the remaining tags fall
    /// back to the English group with cell 2. That group is spelled USA in three tables and 美国 in
    /// two others.
    /// </summary>
    [Theory]
    [InlineData("en", "USA", "美国", "cell 2")]
    [InlineData("fr", "USA", "美国", "cell 2")]
    [InlineData("de", "USA", "美国", "cell 2")]
    [InlineData("ko", "USA", "美国", "cell 2")]
    [InlineData("ru", "USA", "美国", "cell 2")]
    [InlineData("", "USA", "美国", "cell 2")]
    [InlineData("zh", "中国", "中国", "cell 1")]
    [InlineData("zh-Hans", "中国", "中国", "cell 1")]
    [InlineData("zh-Hant", "中国", "中国", "cell 1")]
    [InlineData("zh-TW", "中国", "中国", "cell 1")]
    [InlineData("ja", "日本", "日本", "cell 3")]
    public void EachTableLooksUpItsOwnCountryWordForTheLanguageGroup(string language, string usaTables, string meiguoTables, string item)
    {
        AllCountryWords();
        _t.Device.SystemLanguage = language;

        Assert.Equal(usaTables, otherInfo.getInfo(5));
        Assert.Equal(["0|" + usaTables], talkInfos.getTalkList(5));
        Assert.Equal(["0|" + usaTables], seleInfos.getTalkList(5));
        Assert.Equal(meiguoTables, GameTIshi.getInfo(5));
        Assert.Equal(meiguoTables, readTipData.getInfo(1, 5));
        Assert.Equal(item, readItemData.getInfo("key"));
    }

    [Theory]
    [InlineData("en", "USA line")]
    [InlineData("fr", "USA line")]
    [InlineData("ko", "USA line")]
    [InlineData("zh-Hans", "中国 line")]
    [InlineData("zh-Hant", "中国 line")]
    [InlineData("ja", null)]
    public void ADialogueWithoutTheDevicesCountryGivesNoneAndSaysWhichWordIsMissing(string language, string? line)
    {
        _t.With("Data/talkInfoData.xml", Of(R(Heading), R("中国", "3", "中国 line"), R("USA", "3", "USA line")));
        talkInfos.Load();
        _t.Device.SystemLanguage = language;

        var lines = talkInfos.getTalkList(3);

        Assert.Equal(line, lines?.Single());
        // The Japanese lookup finds the id but no 日本 row, so it returns null and the warning names
        // that word; the other cases log no warning.
        Assert.Equal(line is null ? ["当前EXCEl里没有该国家提示，请添加Contury--日本"] : [], _t.Lines(LogLevel.Warning));
    }

    [Fact]
    public void AChangeOfSystemLanguageTakesEffectAtTheNextLookup()
    {
        AllCountryWords();
        Assert.Equal("USA", otherInfo.getInfo(5));
        // Nothing is loaded again after this, so the country word must be chosen at lookup and not
        // fixed by the load.
        _t.Device.SystemLanguage = "ja";
        Assert.Equal("日本", otherInfo.getInfo(5));
    }

    [Fact]
    public void OnlyTheChoiceTableNormalisesItsIdCell()
    {
        // The choice reader parses 07 and stores the id as 7. The other two keep the text 07,
        // which a lookup for 7 does not match.
        _t.With("Data/seleInfo.xml", Of(R(Heading), R("USA", "07", "0|choice")))
          .With("Data/talkInfoData.xml", Of(R(Heading), R("USA", "07", "0|dialogue")))
          .With("Data/OtherInfo.xml", Of(R(Heading), R("USA", "07", "text")));
        TableHost.LoadAllTables();

        Assert.Equal(["0|choice"], seleInfos.getTalkList(7));
        Assert.Null(talkInfos.getTalkList(7));
        Assert.Equal("", otherInfo.getInfo(7));
        Assert.Equal(["当前EXCEl里没有该对话id，请添加time--7", "当前EXCEl里没有该游戏提示，请添加GameID--7"], _t.Lines(LogLevel.Warning));
    }

    /// <summary>
    /// Each lookup is a delegate because these rows are built before the table is loaded. It asks
    /// for the row before the ending one and for the row after it, so a reader that went on too far
    /// would show B.
    /// </summary>
    public static TheoryData<string, string?[][], Func<string>> EndingRows => new()
    {
        // A first cell with a data element holding nothing ends the reading; rows after it are not read.
        { "Data/itemPro.xml", [R("a", "A", "A", "A"), R(""), R("b", "B", "B", "B")], () => Pair(readItemData.getInfo("a"), readItemData.getInfo("b")) },
        { "Data/OtherInfo.xml", [R(Heading), R("USA", "1", "A"), R("", "x", "x"), R("USA", "2", "B")], () => Pair(otherInfo.getInfo(1), otherInfo.getInfo(2)) },
        { "Data/GameTip.xml", [R(Heading), R("美国", "1", "A"), R("", "x", "x"), R("美国", "2", "B")], () => Pair(GameTIshi.getInfo(1), GameTIshi.getInfo(2)) },
        { "Data/config.xml", [R(Heading), R("美国", "1", "1", "A"), R("", "1", "9", "x"), R("美国", "1", "2", "B")], () => Pair(readTipData.getInfo(1, 1), readTipData.getInfo(1, 2)) },
        // The line tables end at an empty id instead.
        { "Data/talkInfoData.xml", [R(Heading), R("USA", "1", "A"), R("USA", "", "x"), R("USA", "2", "B")], () => Pair(Line(talkInfos.getTalkList(1)), Line(talkInfos.getTalkList(2))) },
        { "Data/seleInfo.xml", [R(Heading), R("USA", "1", "A"), R("USA", "", "x"), R("USA", "2", "B")], () => Pair(Line(seleInfos.getTalkList(1)), Line(seleInfos.getTalkList(2))) },
    };

    [Theory]
    [MemberData(nameof(EndingRows))]
    public void AnEmptyKeyEndsTheReadingQuietly(string table, string?[][] rows, Func<string> lookup)
    {
        _t.With(table, Of(rows));
        TableHost.LoadAllTables();

        Assert.Equal("A,", lookup());
        Assert.Empty(_t.Lines(LogLevel.Error));
    }

    /// <summary>
    /// R(null, ...) leaves the first cell without data and R() leaves the row without cells;
    /// neither ends the reading, so the row after it must be found.
    /// </summary>
    public static TheoryData<string, string?[][], Func<string>> PassedOverRows => new()
    {
        // A first cell without data element is passed over; reading goes on.
        { "Data/itemPro.xml", [R(null, "x", "x", "x"), R("a", "A", "A", "A")], () => readItemData.getInfo("a") },
        { "Data/OtherInfo.xml", [R(Heading), R(null, "1", "x"), R("USA", "1", "A")], () => otherInfo.getInfo(1) },
        { "Data/GameTip.xml", [R(Heading), R(), R("美国", "1", "A")], () => GameTIshi.getInfo(1) },
        { "Data/talkInfoData.xml", [R(Heading), R(null, "1", "x"), R("USA", "1", "A")], () => Line(talkInfos.getTalkList(1)) },
        { "Data/seleInfo.xml", [R(Heading), R(), R("USA", "1", "A")], () => Line(seleInfos.getTalkList(1)) },
        // The hint table also passes over a row whose page cell has no data, even with an empty country.
        { "Data/config.xml", [R(Heading), R("", "1", null, "x"), R("美国", "1", "1", "A")], () => readTipData.getInfo(1, 1) },
    };

    [Theory]
    [MemberData(nameof(PassedOverRows))]
    public void ARowWithoutDataInItsFirstCellIsPassedOver(string table, string?[][] rows, Func<string> lookup)
    {
        _t.With(table, Of(rows));
        TableHost.LoadAllTables();

        Assert.Equal("A", lookup());
        Assert.Empty(_t.Lines(LogLevel.Error));
    }

    [Theory]
    [InlineData("Data/talkInfoData.xml")]
    [InlineData("Data/seleInfo.xml")]
    public void CellsWithoutDataInsideALineRowArePassedOverAndTheLinesCloseUp(string table)
    {
        _t.With(table, Of(R(Heading), R("USA", "4", null, "0|one", null, null, "3|two", "")));
        TableHost.LoadAllTables();

        var lines = table.Contains("talk", StringComparison.Ordinal) ? talkInfos.getTalkList(4) : seleInfos.getTalkList(4);

        Assert.Equal(["0|one", "3|two", ""], lines);
    }

    /// <summary>
    /// Cells in the messages count from 0 and rows from 1. In the OtherInfo case the broken row
    /// holds USA and 2 in cells 0 and 1, so the missing text is cell 2. A choice id that is no
    /// whole number stops the reading in the same way.
    /// </summary>
    public static TheoryData<string, string?[][], Func<string>, string> BrokenRows => new()
    {
        { "Data/itemPro.xml", [R("a", "A", "A", "A"), R("b", "B", "B"), R("c", "C", "C", "C")], () => Pair(readItemData.getInfo("a"), readItemData.getInfo("c")), "row 2" },
        { "Data/itemPro.xml", [R("a", "A", "A", "A"), R("b", null, "B", "B"), R("c", "C", "C", "C")], () => Pair(readItemData.getInfo("a"), readItemData.getInfo("c")), "cell 1" },
        { "Data/OtherInfo.xml", [R(Heading), R("USA", "1", "A"), R("USA", "2"), R("USA", "3", "C")], () => Pair(otherInfo.getInfo(1), otherInfo.getInfo(3)), "cell 2" },
        { "Data/GameTip.xml", [R(Heading), R("美国", "1", "A"), R("美国", null, "B"), R("美国", "3", "C")], () => Pair(GameTIshi.getInfo(1), GameTIshi.getInfo(3)), "cell 1" },
        { "Data/config.xml", [R(Heading), R("美国", "1", "1", "A"), R("美国", "1", "2"), R("美国", "1", "3", "C")], () => Pair(readTipData.getInfo(1, 1), readTipData.getInfo(1, 3)), "cell 3" },
        { "Data/talkInfoData.xml", [R(Heading), R("USA", "1", "A"), R("USA"), R("USA", "3", "C")], () => Pair(Line(talkInfos.getTalkList(1)), Line(talkInfos.getTalkList(3))), "cell 1" },
        { "Data/seleInfo.xml", [R(Heading), R("USA", "1", "A"), R("USA", "x7", "B"), R("USA", "3", "C")], () => Pair(Line(seleInfos.getTalkList(1)), Line(seleInfos.getTalkList(3))), "\"x7\" is not a whole number" },
    };

    [Theory]
    [MemberData(nameof(BrokenRows))]
    public void ARowMissingACellItNeedsStopsTheReadingWithAnErrorAndKeepsTheEarlierRows(string table, string?[][] rows, Func<string> lookup, string reason)
    {
        _t.With(table, Of(rows));
        TableHost.LoadAllTables();

        // The last row is well formed, but it comes after the broken one, so its half of the pair
        // stays empty.
        Assert.Equal("A,", lookup());
        var error = Assert.Single(_t.Lines(LogLevel.Error));
        // Cutting the last four characters turns Data/itemPro.xml into Data/itemPro, the name the
        // log uses.
        Assert.StartsWith(table[..^4] + ": row ", error, StringComparison.Ordinal);
        Assert.Contains(reason, error, StringComparison.Ordinal);
        // Only the A row was stored; the heading does not count as a row kept.
        Assert.EndsWith("reading stops there, 1 rows kept", error, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("cut")]
    [InlineData("missing")]
    [InlineData("broken first row")]
    public void ATableThatCannotBeReadIsReportedOnceHoweverOftenItIsAskedFor(string damage)
    {
        // Each kind of damage leaves the map empty, so a later Load cannot tell from the map alone
        // that the table was already tried and reported.
        var original = File.ReadAllText(Path.Combine(GameHost.GameContent, "Data", "OtherInfo.xml"));
        switch (damage)
        {
            case "cut":
                _t.With("Data/OtherInfo.xml", original[..(original.Length / 2)]);
                break;
            case "missing":
                _t.OnlyTestContent();
                break;
            default:
                // The row has a country but no id cell, so reading stops before anything is
                // stored.
                _t.With("Data/OtherInfo.xml", Of([R(Heading), R("USA")]));
                break;
        }

        for (var i = 0; i < 5; i++)
        {
            otherInfo.Load();
        }

        Assert.Single(_t.Lines(LogLevel.Error), static e => e.StartsWith("Data/OtherInfo:", StringComparison.Ordinal));
    }

    [Fact]
    public void DuplicateKeysKeepTheFirstItemButTheLastTextAndEveryDialogueRow()
    {
        _t.With("Data/itemPro.xml", Of(R("a", "first", "first", "first"), R("a", "second", "second", "second")))
          .With("Data/OtherInfo.xml", Of(R(Heading), R("USA", "1", "first"), R("USA", "1", "second")))
          .With("Data/config.xml", Of(R(Heading), R("美国", "1", "1", "first"), R("美国", "1", "1", "second")))
          .With("Data/talkInfoData.xml", Of(R(Heading), R("USA", "1", "first"), R("USA", "1", "second")));
        TableHost.LoadAllTables();

        Assert.Equal("first", readItemData.getInfo("a"));
        Assert.Equal("second", otherInfo.getInfo(1));
        Assert.Equal("second", readTipData.getInfo(1, 1));
        // The lookup takes the first stored row that has the country, although both rows are kept
        // under the id.
        Assert.Equal(["first"], talkInfos.getTalkList(1));
        Assert.Equal(2, talkInfos.langhuageDire["1"].Count);
    }

    [Fact]
    public void TheItemTableHasNoHeadingRowAndFindsNothingQuietly()
    {
        _t.With("Data/itemPro.xml", Of(R("name", "中文", "English", "日本語")));
        readItemData.Load();

        Assert.Equal("English", readItemData.getInfo("name"));
        Assert.Equal("", readItemData.getInfo("L1_key"));
        // No entry of any level may appear: a missing item key goes unreported, unlike a missing
        // id in the text and hint tables.
        Assert.Empty(_t.Host.Log.Entries);
    }

    [Fact]
    public void MissingIdsPagesAndCountriesAreReportedByTheirOwnLines()
    {
        // Both tables hold only 中国 while the device is in the English group, so even an existing
        // id and page end in a missing country.
        _t.With("Data/config.xml", Of(R(Heading), R("中国", "1", "1", "zh")))
          .With("Data/GameTip.xml", Of(R(Heading), R("中国", "1", "zh")));
        TableHost.LoadAllTables();

        // The hint lookup goes from id to page to country and reports the first one missing: (2,
        // 1) fails at the id, (1, 3) at the page and (1, 1) at the country.
        Assert.Equal("", readTipData.getInfo(2, 1));
        Assert.Equal("", readTipData.getInfo(1, 3));
        Assert.Equal("", readTipData.getInfo(1, 1));
        Assert.Equal("", GameTIshi.getInfo(99));
        Assert.Equal("", GameTIshi.getInfo(1));
        Assert.Equal(
            [
                "当前EXCEl里没有该游戏提示，请添加GameID--2",
                "当前EXCEl里没有该页提示，请添加Page--3",
                "当前EXCEl里没有该国家提示，请添加Contury--美国",
                "当前EXCEl里没有该游戏提示，请添加GameID--99",
                "当前EXCEl里没有该国家提示，请添加Contury--美国",
            ],
            _t.Lines(LogLevel.Warning));
    }

    [Fact]
    public void TheLinesReturnedAreTheStoredListItself()
    {
        _t.With("Data/talkInfoData.xml", Of(R(Heading), R("USA", "1", "0|a", "0|b")));
        talkInfos.Load();

        Assert.Same(talkInfos.getTalkList(1), talkInfos.getTalkList(1));
        // The map leads from an id to a list of rows, each keyed by country word. No copy is made,
        // so a caller that changed the returned list would change the table for later lookups.
        Assert.Same(talkInfos.langhuageDire["1"][0]["USA"], talkInfos.getTalkList(1));
    }

    /// <summary>
    /// The third case writes another file, so OtherInfo itself does not exist. A readable workbook
    /// without Sheet1 is only a warning; the other two cases are errors.
    /// </summary>
    [Theory]
    [InlineData("Data/OtherInfo.xml", "<Workbook><Row>", LogLevel.Error, "not well-formed XML")]
    [InlineData("Data/OtherInfo.xml", "<Workbook><Worksheet ss:Name=\"Other\" xmlns:ss=\"s\"/></Workbook>", LogLevel.Warning, "no worksheet named \"Sheet1\"")]
    [InlineData("Data/Elsewhere.xml", "", LogLevel.Error, "the table is missing")]
    public void AnUnreadableTableStaysEmptyWithADiagnostic(string file, string xml, LogLevel level, string reason)
    {
        _t.With(file, xml).OnlyTestContent();
        otherInfo.Load();

        Assert.Equal("", otherInfo.getInfo(1));
        // Contains is used because the lookup above can add its own warning for the missing id.
        Assert.Contains(_t.Lines(level), l => l.StartsWith("Data/OtherInfo: ", StringComparison.Ordinal) && l.Contains(reason, StringComparison.Ordinal));
    }

    [Fact]
    public void UiTextsLoadWhenTheirComponentIsCreatedTheOthersBeforeTheFirstFrameAndOnlyOnce()
    {
        _t.With("Data/OtherInfo.xml", Of(R(Heading), R("USA", "1", "first")))
          .With("Data/GameTip.xml", Of(R(Heading), R("美国", "1", "first")));
        var node = new Node("tables");
        node.AddComponent<otherInfo>();
        node.AddComponent<GameTIshi>();

        Assert.Equal("first", otherInfo.getInfo(1));
        // GameTIshi has its component but no rows yet; its load waits for the host's first step.
        Assert.Equal("", GameTIshi.getInfo(1));

        _t.Host.Step();
        Assert.Equal("first", GameTIshi.getInfo(1));

        _t.With("Data/OtherInfo.xml", Of(R(Heading), R("USA", "1", "changed")));
        // Unloading keeps a cached file from being the reason for the old text, so the filled map
        // itself must stop the second load.
        _t.Host.World.Resources.UnloadUnused(_t.Host.World);
        new Node("second").AddComponent<otherInfo>();
        Assert.Equal("first", otherInfo.getInfo(1));
    }

    private static string Pair(string first, string second) => first + "," + second;

    /// <summary>
    /// A missing list becomes an empty string, so a failed line lookup looks the same in Pair as a
    /// failed text lookup.
    /// </summary>
    private static string Line(IReadOnlyList<string>? lines) => lines is null ? "" : string.Join("+", lines);
}
