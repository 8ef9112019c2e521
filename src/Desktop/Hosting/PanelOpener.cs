using HollowWard.Engine;

namespace HollowWard.Desktop.Hosting;

/// <summary>
/// Opens panel templates over the running scene, as the --open option asks: under the HUD root the
/// game opens its panels in, or over the topmost canvas of a scene that has none.
/// </summary>
public static class PanelOpener
{
    public const string HudRoot = "Canvas_ui/Root";

    /// <summary>The opened panel, or null (with an error in the log) when there is no template or canvas.</summary>
    public static Node? Open(World world, string template)
    {
        var parent = world.Find(HudRoot) ?? DrawOrder.Canvases(world).LastOrDefault();
        if (parent is null)
        {
            world.Log.Error($"--open {template}: the scene has no canvas to open it on");
            return null;
        }
        if (!world.Resources.HasTemplate(template))
        {
            world.Log.Error($"--open {template}: there is no such template");
            return null;
        }
        return world.Instantiate(template, parent);
    }
}
