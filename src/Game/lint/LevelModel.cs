using HollowWard.Engine;

namespace HollowWard.Game;

/// <summary>
/// Every template of one level, each built once under a hidden holder in a headless run so that no
/// component wakes: what the checks look at when a component names a panel, a node or an item. The
/// build itself reports what the template binder and resource store say about each template.
/// </summary>
internal sealed class LevelModel : IDisposable
{
    private readonly HeadlessHost _host;
    private readonly List<LevelTemplate> _templates = [];
    private readonly Dictionary<string, Node?> _common = [];

    public LevelModel(IReadOnlyList<string> contentRoots, int level, LevelLintOptions options, DiagnosticSink diagnostics)
    {
        Level = level;
        _host = LintHost.Start(contentRoots, options);
        var holder = new Node("templates");
        holder.SetActive(false);
        using var capture = new LogCapture(_host.Log);
        foreach (var path in LevelTemplates.Find(contentRoots, level))
        {
            var root = _host.World.Instantiate(path, holder);
            diagnostics.Add(path, capture.Take());
            if (root is not null)
            {
                _templates.Add(new LevelTemplate(path, root));
            }
        }
    }

    public int Level { get; }

    public string SceneFolder => LevelTemplates.SceneFolder(Level);

    public IReadOnlyList<LevelTemplate> Templates => _templates;

    /// <summary>The templates the game opens as panels of the level: those of the scene folder.</summary>
    public IEnumerable<LevelTemplate> Panels => _templates.Where(t => t.Path.StartsWith(SceneFolder, StringComparison.Ordinal));

    /// <summary>The panels whose root carries the scene panel controller, by scene number.</summary>
    public IEnumerable<(LevelTemplate Template, scenePanel_common Controller)> ScenePanels =>
        Panels.Select(static t => (Template: t, Controller: t.Root.GetComponent<scenePanel_common>()!))
            .Where(static p => p.Controller is not null)
            .OrderBy(static p => p.Controller.Cur_scene);

    public bool HasTemplate(string path) => _host.World.Resources.HasTemplate(path);

    public bool HasPanel(string name) => HasTemplate(SceneFolder + name);

    /// <summary>The built root of a close-up template from outside the level (a carried item's under "ComonPanel/", the note close-up), or null.</summary>
    public Node? SharedCloseUp(string path)
    {
        if (!_common.TryGetValue(path, out var root))
        {
            var holder = new Node("common");
            holder.SetActive(false);
            root = HasTemplate(path) ? _host.World.Instantiate(path, holder) : null;
            _common[path] = root;
        }
        return root;
    }

    /// <summary>The built root of the level's panel <paramref name="name"/>, or null.</summary>
    public Node? Panel(string name) => _templates.FirstOrDefault(t => t.Path == SceneFolder + name)?.Root;

    /// <summary>The scene panel whose controller has the scene number <paramref name="scene"/>, or null.</summary>
    public Node? Scene(int scene)
    {
        foreach (var (template, controller) in ScenePanels)
        {
            if (controller.Cur_scene == scene)
            {
                return template.Root;
            }
        }
        return null;
    }

    public bool HasIcon(string item) => _host.World.Resources.HasSprite("item/" + item);

    public bool HasSprite(string path) => _host.World.Resources.HasSprite(path);

    public TemplateDocument? Document(string path) => _host.World.Resources.LoadTemplate(path);

    /// <summary>The text of a content file of the level, or null when there is none.</summary>
    public string? Text(string path) => _host.World.Resources.Exists(path) ? _host.World.Resources.LoadText(path) : null;

    public void Dispose() => _host.Dispose();
}
