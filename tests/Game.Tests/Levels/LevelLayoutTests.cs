using System.Numerics;
using System.Text.Json;
using HollowWard.Engine;

namespace HollowWard.Game.Tests;

/// <summary>
/// A level's templates against the art: every place and sprite of content/game&lt;N&gt;/layout.json (written
/// by the art generator from the numbers that draw the art) sits where the art has it; tap areas are
/// invisible and take taps, pictures let taps through to them. Each made level has a subclass that
/// names its level and gives its layout's rows.
/// </summary>
public abstract class LevelLayoutTests(int level) : IDisposable
{
    private readonly string SceneFolder = $"game{level}/scene/";

    private readonly HeadlessHost _host = GameHost.Start(withFixtures: false);
    private readonly Dictionary<string, Node> _panels = [];

    public void Dispose()
    {
        _host.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>One place of the layout: the panel, the node paths it covers, the centre, the size and the sprites shown there.</summary>
    public sealed record Row(string Panel, string[] Paths, Vector2 Centre, Vector2 Size, string[] Sprites)
    {
        public override string ToString() => $"{Panel} {string.Join(" + ", Paths)}";
    }

    /// <summary>The rows of a level's layout, for the subclass's own <c>Rows</c>.</summary>
    protected static TheoryData<Row> RowsOf(int level)
    {
        var data = new TheoryData<Row>();
        foreach (var row in ReadLayout(level))
        {
            data.Add(row);
        }
        return data;
    }

    /// <summary>The subclass's theory over its layout's rows runs this for each.</summary>
    protected void PlaceLiesOverItsArt(Row row)
    {
        var nodes = row.Paths.Select(p => NodeOf(row.Panel, p)).ToList();
        foreach (var node in nodes)
        {
            var bounds = node.WorldBounds;
            var centre = new Vector2(bounds.XMin + (bounds.Width / 2), bounds.YMin + (bounds.Height / 2));
            Assert.True(Vector2.Distance(centre, row.Centre) < 0.6f, $"{node.Path} is centred at {centre}, the art at {row.Centre}");
            if (nodes.Count == 1)
            {
                Assert.True(Vector2.Distance(new Vector2(bounds.Width, bounds.Height), row.Size) < 0.6f, $"{node.Path} is {bounds.Width} x {bounds.Height}, the art {row.Size.X} x {row.Size.Y}");
            }
        }
        foreach (var sprite in row.Sprites.Take(1))
        {
            // The picture of a place is one of the nodes the row names, or the piece a puzzle position holds.
            var shown = nodes.SelectMany(static n => n.Children.Prepend(n)).Select(static n => n.GetComponent<Image>()?.Sprite?.Path);
            Assert.Contains(sprite, shown);
        }
    }

    [Fact]
    public void Tap_areas_are_invisible_and_every_picture_lets_taps_through_to_them()
    {
        foreach (var panel in LevelTemplates())
        {
            var root = Panel(panel);
            foreach (var image in root.GetComponentsInChildren<Image>(includeInactive: true))
            {
                var node = image.Node;
                if (IsTapArea(node))
                {
                    Assert.True(image.Sprite is null && image.Color.A == 0 && image.RaycastTarget, $"{node.Path} should be an invisible tap area");
                }
                else if (!IsTappablePicture(node))
                {
                    Assert.False(image.RaycastTarget, $"{node.Path} is a picture and must let taps through");
                }
            }
        }
    }

    [Fact]
    public void Every_scene_panel_has_the_holders_and_every_container_pops_over_the_dim_backdrop()
    {
        string[] holders = ["openGuiziRoot", "getItemRoot", "sceneOBJ1", "sceneOBJ2", "sceneOBJ3", "sceneOBJ4", "sceneOBJ5", "sceneOBJ6", "sceneOBJ7", "sceneOBJ8", "showOBJ", "mask"];
        foreach (var panel in LevelTemplates())
        {
            var root = Panel(panel);
            if (panel.StartsWith("scene", StringComparison.Ordinal))
            {
                Assert.All(holders, h => Assert.NotNull(root.FindChild(h)));
                Assert.Equal(panel != "scene1", root.FindChild("btn_9") is not null);
            }
            else if (root.GetComponent<guiziContl>() is not null)
            {
                // A container that holds its interactables itself, over its close-up "look".
                Assert.Equal("ui/dim", root.GetComponent<Image>()!.Sprite!.Path);
                Assert.NotNull(root.FindChild("look"));
                Assert.NotNull(root.FindChild("return"));
            }
            else if (root.GetComponent<Event_phone>() is not null)
            {
                // The phone message view goes back by its own "return", over the same dim screen.
                Assert.Equal("ui/dim", root.GetComponent<Image>()!.Sprite!.Path);
                Assert.NotNull(root.FindChild("info"));
                Assert.NotNull(root.FindChild("return"));
            }
            else if (root.GetComponent<event_sui>() is not null)
            {
                // The broken pieces' close-up answers its own return button.
                Assert.Equal("ui/dim", root.GetComponent<Image>()!.Sprite!.Path);
                Assert.NotNull(root.FindChild("root"));
                Assert.NotNull(root.FindChild("return"));
            }
            else
            {
                Assert.NotNull(root.GetComponent<Event_guiziContl>());
                Assert.Equal("ui/dim", root.GetComponent<Image>()!.Sprite!.Path);
                Assert.NotNull(root.FindChild("root"));
                Assert.NotNull(root.FindChild("return"));
            }
        }
    }

    /// <summary>A player taps the thing they see: an item lying in a scene takes taps itself or lies on the slot whose close-up it is taken in.</summary>
    [Fact]
    public void Every_item_lying_in_a_scene_lies_where_a_tap_reaches_it()
    {
        var rows = ReadLayout(level).ToList();
        static bool Covers(Row slot, Row item) =>
            Math.Abs(item.Centre.X - slot.Centre.X) <= slot.Size.X / 2 && Math.Abs(item.Centre.Y - slot.Centre.Y) <= slot.Size.Y / 2;
        foreach (var item in rows.Where(static r => r.Panel.StartsWith("scene", StringComparison.Ordinal) && r.Paths.Any(static p => p.StartsWith("getItemRoot/", StringComparison.Ordinal))))
        {
            var slots = rows.Where(r => r.Panel == item.Panel && r.Paths.Any(static p => p.StartsWith("btn_", StringComparison.Ordinal) && !p.Contains('/') && p != "btn_9"));
            var takesTaps = NodeOf(item.Panel, item.Paths[0]).GetComponent<Image>()?.RaycastTarget == true;
            Assert.True(takesTaps || slots.Any(s => Covers(s, item)), $"{item} at {item.Centre} lies on no slot and takes no tap itself");
        }
    }

    [Fact]
    public void Every_place_of_the_layout_is_named_by_a_template_so_no_coordinate_is_copied()
    {
        static IEnumerable<string> Places(TemplateNode node) =>
            node.Children.SelectMany(Places).Prepend(node.Place).OfType<string>();
        var named = LevelTemplates().SelectMany(p => Places(_host.World.Resources.LoadTemplate(SceneFolder + p)!.Root)).ToHashSet();

        // The back slot comes from the base scene panel; the layout records it so the test above checks it.
        Assert.Empty(ReadPlaceNames(level).Where(n => !n.EndsWith("/btn_9", StringComparison.Ordinal)).Except(named));
    }

    /// <summary>Slot buttons, "click" areas, drawer handles and puzzle positions are tap areas; the back slot and the return button show their icon.</summary>
    protected virtual bool IsTapArea(Node node) =>
        node.Name is "click" or "open_btn" or "close_btn"
        || (node.Name.StartsWith("btn_", StringComparison.Ordinal) && node.Name != "btn_9" && node.GetComponent<Picture>() is null)
        || node.Parent?.Name == "btnRoot"
        || (node.Parent?.Name == "lid" && node.Parent.Parent?.Name == "root");

    /// <summary>
    /// Backdrops (a panel's own picture, a container's close-up "root", a puzzle's dim screen), items to
    /// pick up, bell-pushes, wheels, sliders and their frame, what a slot shows to be tapped (the
    /// ribbon on its pipe), the pieces laid in a broken-pieces view, the back slot and the return button
    /// take taps with their own picture.
    /// </summary>
    protected virtual bool IsTappablePicture(Node node) =>
        node.Parent?.Name.StartsWith("holder-", StringComparison.Ordinal) == true
        || node.Name is "root" or "grid"
        || node.GetComponent<Image>()?.Sprite?.Path == "ui/dim"
        || node.Parent?.Name == "op"
        || (node.Name == "Image" && node.Parent?.GetComponent<pic_R_L_move>() is not null)
        || (node.Parent?.Name.StartsWith("btn_", StringComparison.Ordinal) == true && node.Parent.GetComponent<Image>() is null)
        || (node.Name == "item" && node.Parent?.Name is "mask" or "mask1")
        || node.GetComponent<btnClick>() is not null
        || node.Parent?.Name == "wheels"
        || (node.Parent?.Name == "root" && node.Parent.Parent?.GetComponent<event_sui>() is not null)
        || node.Name is "btn_9" or "return";

    private IEnumerable<string> LevelTemplates() =>
        Directory.EnumerateFiles(Path.Combine(GameHost.GameContent, SceneFolder), "*.jsonc").Select(static f => Path.GetFileNameWithoutExtension(f)).Order(StringComparer.Ordinal);

    /// <summary>A panel built under a hidden holder the size of the canvas, so no component wakes.</summary>
    private Node Panel(string name)
    {
        if (!_panels.TryGetValue(name, out var panel))
        {
            var holder = new Node("holder-" + name) { Size = Canvas.ReferenceSize };
            holder.SetActive(false);
            panel = _host.World.Instantiate(SceneFolder + name, holder) ?? throw new InvalidOperationException("no template " + name);
            _panels[name] = panel;
        }
        return panel;
    }

    /// <summary>A node named by the layout: below the scene panel, or below the container's "root".</summary>
    private Node NodeOf(string panel, string path)
    {
        var root = Panel(panel);
        // A guiziContl container has no "root": its interactables are its own children; the broken
        // pieces' view keeps only the pieces under "root", its picture and the whole key beside it.
        var from = panel.StartsWith("scene", StringComparison.Ordinal) ? root : root.FindChild("root") ?? root;
        return from.Find(path) ?? (root.GetComponent<event_sui>() is not null ? root.Find(path) : null)
            ?? throw new InvalidOperationException($"{panel} has no node {path}");
    }

    private static IEnumerable<string> ReadPlaceNames(int level)
    {
        using var layout = JsonDocument.Parse(File.ReadAllText(Path.Combine(GameHost.GameContent, $"game{level}", "layout.json")));
        return [.. layout.RootElement.GetProperty("places").EnumerateObject().Select(static p => p.Name)];
    }

    private static IEnumerable<Row> ReadLayout(int level)
    {
        using var layout = JsonDocument.Parse(File.ReadAllText(Path.Combine(GameHost.GameContent, $"game{level}", "layout.json")));
        foreach (var place in layout.RootElement.GetProperty("places").EnumerateObject())
        {
            var e = place.Value;
            Vector2 Pair(string key) => new(e.GetProperty(key)[0].GetSingle(), e.GetProperty(key)[1].GetSingle());
            string[] Strings(string key) => [.. e.GetProperty(key).EnumerateArray().Select(static s => s.GetString()!)];
            yield return new Row(place.Name[..place.Name.IndexOf('/', StringComparison.Ordinal)], Strings("nodes"), Pair("pos"), Pair("size"), Strings("sprites"));
        }
    }
}
