namespace HollowWard.Game;

/// <summary>
/// Checks one level's content the way the game will use it: every template of the level builds and
/// opens without a warning or error; every panel, node, slot button, operation and condition that a
/// component names exists; every item it names has a row in the item table and an icon, and its
/// close-up if it has one; every dialogue, choice and UI text it names is in its table; every glint
/// names what it marks and goes with it. It runs the game headless in its own worlds, so the game's
/// static state and World.Current are those of its last run afterwards: call it where no other run
/// is going on.
/// </summary>
public static class LevelLinter
{
    public static ContentReport Check(IReadOnlyList<string> contentRoots, int level, LevelLintOptions? options = null)
    {
        options ??= new LevelLintOptions();
        var report = new ContentReport();
        var diagnostics = new DiagnosticSink(report);
        var tables = Tables(contentRoots, report);
        List<string> scenePanels;
        List<string> otherPanels;
        using (var model = new LevelModel(contentRoots, level, options, diagnostics))
        {
            if (model.Templates.Count == 0)
            {
                report.Error(LevelTemplates.Folder(level), "the level has no templates in any content folder");
                return report;
            }
            if (!model.HasPanel("scene1"))
            {
                report.Error(model.SceneFolder + "scene1", "is missing: the level opens with it");
            }
            Static(model, tables, report);
            scenePanels = [.. model.ScenePanels.Select(static p => Name(p.Template))];
            otherPanels = [.. model.Panels.Select(Name).Except(scenePanels)];
        }
        LevelPlayCheck.Run(contentRoots, level, options, scenePanels, otherPanels, diagnostics, report);
        return report;
    }

    private static void Static(LevelModel model, CheckedTables tables, ContentReport report)
    {
        SlotChecks.Run(model, report);
        foreach (var panel in model.Panels)
        {
            CallTargetChecks.Run(model, panel, report);
            ConditionChecks.Run(model, panel, report);
            OwnNodeChecks.Run(panel, report);
        }
        foreach (var template in model.Templates)
        {
            if (model.Document(template.Path) is { } doc)
            {
                TemplateReferenceChecks.Check(doc, template.Path, tables, report, model.HasIcon);
            }
        }
        CloseUpChecks.Run(model, report);
        SolutionChecks.Run(model, tables, report);
        GlintChecks.Run(model, report);
        LanguageSpriteChecks.Run(model, report);
    }

    /// <summary>The tables as the game reads them; their own faults are the content check's business, so only counted here.</summary>
    private static CheckedTables Tables(IReadOnlyList<string> contentRoots, ContentReport report)
    {
        var own = new ContentReport();
        var tables = ContentChecker.ReadTables(contentRoots, own);
        var errors = own.Errors.Count();
        if (errors > 0)
        {
            report.Warning("Data/", $"the tables have {errors} errors of their own, so some lookups may fail; run ContentCheck without --level to see them");
        }
        return tables;
    }

    private static string Name(LevelTemplate template) => template.Path[(template.Path.LastIndexOf('/') + 1)..];
}
