using System.Globalization;
using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>
/// The HUD stays clear of the level: no tap area of an opened panel and no part of a close-up (its
/// frame and every picture shown over it) lies under a HUD button, the inventory bar or the item name
/// line, where the player could neither see nor tap it. Scene backgrounds run under the HUD, so in a
/// scene only the tap areas count. The HUD's parts are read from the HUD the game built, in the state
/// it is in; nodes shown only later (hidden now) are checked too.
/// </summary>
internal static class HudSafeArea
{
    private const string HudPath = "Canvas_ui/Root/uiPanel";

    /// <summary>Reports every tap area and close-up frame of the panel <paramref name="name"/> that the HUD covers.</summary>
    public static void Check(World world, int level, string name, ContentReport report)
    {
        if (world.Find(GameManager.ScenePanelRoot + "/" + name) is not { } panel || world.Find(HudPath) is not { } hud)
        {
            return;
        }
        var parts = Parts(hud).ToList();
        var closeUp = panel.GetComponent<Event_guiziContl>() is not null;
        foreach (var node in Covered(panel, closeUp))
        {
            var bounds = node.WorldBounds;
            foreach (var (part, area) in parts)
            {
                var overlap = bounds.Intersect(area);
                if (overlap.Width >= 1 && overlap.Height >= 1)
                {
                    var what = IsFrame(node) ? "the close-up frame" : IsTapArea(node) ? "the tap area" : "the picture";
                    report.Error($"{LevelTemplates.SceneFolder(level)}{name} node {RelativePath(panel, node)}",
                        $"{what} {Describe(bounds)} lies under the HUD's {part} {Describe(area)}; keep it clear of the HUD");
                    break;
                }
            }
        }
    }

    /// <summary>The HUD parts a player sees: every shown button and the inventory bar, and the item name line.</summary>
    private static IEnumerable<(string Name, Rect Area)> Parts(Node hud)
    {
        foreach (var graphic in hud.GetComponentsInChildren<Graphic>())
        {
            if (graphic.RaycastTarget && graphic.Enabled && Visible(graphic.Node, hud) is { } area)
            {
                yield return (graphic.Node.Path[(hud.Path.Length + 1)..], area);
            }
        }
        foreach (var line in hud.GetComponentsInChildren<ShowText>())
        {
            yield return ("item name line", line.Node.WorldBounds);
        }
    }

    /// <summary>The node's bounds clipped by the masks above it up to the HUD, or null when nothing of it shows.</summary>
    private static Rect? Visible(Node node, Node hud)
    {
        var area = node.WorldBounds;
        for (var n = node.Parent; n is not null && n != hud.Parent; n = n.Parent)
        {
            if (n.GetComponent<Mask>() is { Enabled: true })
            {
                area = area.Intersect(n.WorldBounds);
            }
        }
        return area.Width >= 1 && area.Height >= 1 ? area : null;
    }

    /// <summary>
    /// Nodes of the panel that take taps and, in a close-up, that show a picture, now or later; except
    /// backdrops that cover the whole canvas.
    /// </summary>
    private static IEnumerable<Node> Covered(Node panel, bool closeUp) =>
        panel.GetComponentsInChildren<Graphic>(includeInactive: true)
            .Where(g => g.RaycastTarget || (closeUp && g is Image { Sprite: not null }))
            .Select(static g => g.Node)
            .Distinct()
            .Where(static n => n.WorldBounds is { Width: >= 1, Height: >= 1 } b && !(b.Width >= Canvas.ReferenceSize.X && b.Height >= Canvas.ReferenceSize.Y));

    private static bool IsTapArea(Node node) => node.GetComponents<Graphic>().Any(static g => g.RaycastTarget);

    /// <summary>A container's "root": the close-up frame with its picture.</summary>
    private static bool IsFrame(Node node) => node.Name == "root" && node.Parent?.GetComponent<Event_guiziContl>() is not null;

    private static string RelativePath(Node panel, Node node) =>
        node == panel ? panel.Name : panel.Name + node.Path[panel.Path.Length..];

    private static string Describe(Rect r) => string.Create(CultureInfo.InvariantCulture,
        $"(x {r.XMin:0}..{r.XMax:0}, y {r.YMin:0}..{r.YMax:0})");
}
