namespace HollowWard.Game;

/// <summary>
/// Checks a content folder the way the game will read it: each of the six tables with its reader's row
/// rules, every text in the three languages, the entries the code asks for, and the table entries that
/// templates name.
/// </summary>
public static class ContentChecker
{
    public static ContentReport Check(string contentRoot)
    {
        var report = new ContentReport();
        if (!Directory.Exists(contentRoot))
        {
            report.Error(contentRoot, "the content folder does not exist");
            return report;
        }
        var tables = ReadTables([contentRoot], report);
        TableContentChecks.Run(tables, report);
        TemplateReferenceChecks.Run(contentRoot, tables, report);
        return report;
    }

    /// <summary>Reads the six tables with their readers' rules; each comes from the first content folder that has it.</summary>
    internal static CheckedTables ReadTables(IReadOnlyList<string> contentRoots, ContentReport report)
    {
        var tables = new CheckedTables();
        Read(contentRoots, readItemData.TablePath, rows => readItemData.Fill(tables.Items, rows), report);
        Read(contentRoots, talkInfos.TablePath, rows => talkInfos.Fill(tables.Dialogues, rows), report);
        Read(contentRoots, seleInfos.TablePath, rows => seleInfos.Fill(tables.Choices, rows), report);
        Read(contentRoots, readTipData.TablePath, rows => readTipData.Fill(tables.HintPages, rows), report);
        Read(contentRoots, otherInfo.TablePath, rows => KeyedTextTable.Fill(tables.UiTexts, rows), report);
        Read(contentRoots, GameTIshi.TablePath, rows => KeyedTextTable.Fill(tables.Tips, rows), report);
        return tables;
    }

    private static void Read(IReadOnlyList<string> roots, string tablePath, Func<IReadOnlyList<SpreadsheetRow>, TableReadReport> fill, ContentReport report)
    {
        var root = roots.FirstOrDefault(r => File.Exists(Path.Combine(r, tablePath + ".xml"))) ?? roots[0];
        TableFileCheck.Read(root, tablePath, fill, report);
    }
}
