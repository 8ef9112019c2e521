namespace HollowWard.Game;

/// <summary>
/// Items of the level that the inventory bar opens a close-up for when selected (the close-up tables):
/// the close-up's template must exist, a carried item's under "ComonPanel/", a level's among its scene panels.
/// </summary>
internal static class CloseUpChecks
{
    public const string CommonFolder = "ComonPanel/";

    public static void Run(LevelModel model, ContentReport report)
    {
        var checkedItems = new HashSet<string>();
        foreach (var template in model.Templates)
        {
            foreach (var component in template.Components())
            {
                foreach (var rule in TemplateReference.All.Where(r => r.Kind is ReferenceKind.Item or ReferenceKind.ItemList && r.Matches(component.GetType().Name, r.Field)))
                {
                    foreach (var item in ComponentFields.List(ComponentFields.Text(component, rule.Field)).Where(checkedItems.Add))
                    {
                        foreach (var panel in Panels(model, item).Where(p => !model.HasTemplate(p)))
                        {
                            report.Error(template.Where(component.Node, component, rule.Field), $"selecting \"{item}\" opens the close-up {panel}, which has no template");
                        }
                    }
                }
            }
        }
    }

    private static IEnumerable<string> Panels(LevelModel model, string item) =>
        CloseUpTables.Common.Where(r => r.Item == item).Select(static r => CommonFolder + r.Panel)
            .Concat(CloseUpTables.Levels.Where(r => r.Matches(model.Level, item)).Select(r => model.SceneFolder + r.Panel));
}
