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
        var tables = new CheckedTables();
        TableFileCheck.Read(contentRoot, readItemData.TablePath, rows => readItemData.Fill(tables.Items, rows), report);
        TableFileCheck.Read(contentRoot, talkInfos.TablePath, rows => talkInfos.Fill(tables.Dialogues, rows), report);
        TableFileCheck.Read(contentRoot, seleInfos.TablePath, rows => seleInfos.Fill(tables.Choices, rows), report);
        TableFileCheck.Read(contentRoot, readTipData.TablePath, rows => readTipData.Fill(tables.HintPages, rows), report);
        TableFileCheck.Read(contentRoot, otherInfo.TablePath, rows => KeyedTextTable.Fill(tables.UiTexts, rows), report);
        TableFileCheck.Read(contentRoot, GameTIshi.TablePath, rows => KeyedTextTable.Fill(tables.Tips, rows), report);
        TableContentChecks.Run(tables, report);
        TemplateReferenceChecks.Run(contentRoot, tables, report);
        return report;
    }
}
