/*
 * Builds node trees from templates that extend others and checks both the tree and the host's
 * error list. A test writes its files into a temporary content folder, starts a headless host on
 * it and instantiates one template by path without extension; the round-trip test uses only the
 * parser and writer. Error tests also check that the rest of the tree was built, because a bad
 * entry must not cost the whole template. The shared xUnit collection keeps these tests from
 * running in parallel with others in it.
 */
using System.Numerics;

namespace HollowWard.Engine.Tests;

/// <summary>Templates that extend a base: overriding, adding and removing children by name, and places taken from a level's layout.</summary>
[Collection("engine")]
public sealed class TemplateExtensionTests : IDisposable
{
    /// <summary>
    /// The order of the children matters: the tests expect new children right before "back", with
    /// "mask" after it, so a child merely appended to the end would be noticed. "hidden" starts
    /// inactive so that an override can switch it on.
    /// </summary>
    private const string Base = """
        {
          "name": "base", "anchor": "stretch", "size": [0, 0],
          "addBefore": "back",
          "components": [ { "type": "Configured", "title": "base", "count": 1 } ],
          "children": [
            { "name": "holder" },
            { "name": "art", "pos": [5, 5], "size": [40, 30], "components": [ { "type": "Picture", "Sprite": "ui/a" } ] },
            { "name": "hidden", "active": false },
            { "name": "back", "pos": [-500, -250], "size": [80, 80], "components": [ { "type": "Image" }, { "type": "Button" } ] },
            { "name": "mask", "anchor": "stretch", "size": [0, 0] },
          ],
        }
        """;

    /// <summary>
    /// xUnit makes a new instance of the class for each test and each data row, so files added by
    /// one never reach another. The host is a local in the test and is disposed before this folder
    /// is deleted.
    /// </summary>
    private readonly TestContent _content = new();

    public void Dispose() => _content.Dispose();

    [Fact]
    public void AChildOverridesByNameInItsPlaceAndNewChildrenGoWhereTheBaseSays()
    {
        _content.Add("parts/base.jsonc", Base);
        _content.Add("ui/a.svg", """<svg xmlns="http://www.w3.org/2000/svg" width="4" height="4"/>""");
        // Mixes overrides ("art", "hidden") with new children ("added1", "added2") on purpose: the
        // overrides must keep their base positions, while the new ones keep their own order and
        // land together before "back".
        _content.Add("panels/room.jsonc", """
            {
              "name": "room", "template": "parts/base",
              "components": [ { "type": "Configured", "count": 7 }, { "type": "Button" } ],
              "children": [
                { "name": "added1" },
                { "name": "art", "pos": [9, 0], "components": [ { "type": "Picture", "Color": "#FF0000" } ], "children": [ { "name": "inner" } ] },
                { "name": "hidden", "active": true },
                { "name": "added2" },
              ],
            }
            """);
        using var host = _content.Host();
        var room = host.World.Instantiate("panels/room")!;

        Assert.Equal("room", room.Name);
        Assert.Equal(["holder", "art", "hidden", "added1", "added2", "back", "mask"], room.Children.Select(static c => c.Name));
        // A component of the same type is merged field by field, not added again: title stays
        // "base" from the template below while count goes from 1 to 7. Button has no counterpart
        // on the base's root, so it is added.
        var config = Assert.Single(room.GetComponents<Configured>());
        Assert.Equal(("base", 7), (config.title, config.count));
        Assert.NotNull(room.GetComponent<Button>());
        var art = room.Find("art")!;
        // Asking for Image finds the Picture, and Single proves the override did not create a
        // second one. The sprite comes from the base and the colour from the override.
        var picture = Assert.Single(art.GetComponents<Image>());
        Assert.Equal(("ui/a", new Color(1, 0, 0)), (picture.SpritePath, picture.Color));
        // Position and size are inherited separately: "pos" is replaced by [9, 0], while the size
        // not mentioned stays [40, 30].
        Assert.Equal(new Vector3(9, 0, 0), art.LocalPosition);
        Assert.Equal(new Vector2(40, 30), art.Size);
        Assert.NotNull(art.FindChild("inner"));
        Assert.True(room.Find("hidden")!.ActiveSelf);
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void AChildCanBeRemovedAndAddedChildrenStillGoWhereItWas()
    {
        _content.Add("parts/base.jsonc", Base);
        // Removes the very child that "addBefore" names. Its old position must still mark the
        // insertion point, so "slot" ends up between "hidden" and "mask" and not at the end.
        _content.Add("panels/first.jsonc", """
            { "name": "first", "template": "parts/base", "children": [ { "name": "back", "remove": true }, { "name": "slot" } ] }
            """);
        using var host = _content.Host();
        var first = host.World.Instantiate("panels/first")!;

        Assert.Equal(["holder", "art", "hidden", "slot", "mask"], first.Children.Select(static c => c.Name));
        Assert.False(first.Find("hidden")!.ActiveSelf);
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void APictureLetsTapsThroughAndAnImageTakesThem()
    {
        _content.Add("parts/base.jsonc", Base);
        using var host = _content.Host();
        var panel = host.World.Instantiate("parts/base")!;

        // "art" holds a Picture and "back" a plain Image; both are found as Image, and only their
        // default for RaycastTarget differs.
        Assert.False(panel.Find("art")!.GetComponent<Image>()!.RaycastTarget);
        Assert.True(panel.Find("back")!.GetComponent<Image>()!.RaycastTarget);
    }

    [Fact]
    public void TheNewKeysSurviveACanonicalRoundTrip()
    {
        var log = new Log();
        // No content folder exists here, so parsing must keep "template" and "place" as written
        // without looking them up; otherwise the log would not stay empty.
        var doc = TemplateParser.Parse("p", """
            { "name": "p", "template": "parts/base", "addBefore": "back",
              "children": [ { "name": "back", "remove": true }, { "name": "x", "place": "scene1/x", "active": true } ] }
            """, log)!;
        var once = TemplateWriter.Write(doc);

        Assert.Equal(once, TemplateWriter.Write(TemplateParser.Parse("p", once, log)!));
        Assert.Empty(log.Entries);
        // An explicit "active": true has to be written out even though nodes are active by
        // default, because in an extending template it can switch on a child the base has
        // inactive.
        Assert.All(["\"addBefore\": \"back\"", "\"remove\": true", "\"place\": \"scene1/x\"", "\"active\": true"], k => Assert.Contains(k, once, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("parts/missing", "panels/p", "node 'p': cannot use template 'parts/missing'")]
    [InlineData("panels/q", "panels/p", "template 'panels/q': node 'q': template 'panels/p' extends itself (panels/p → panels/q → panels/p)")]
    [InlineData("panels/p", "panels/p", "template 'panels/p' extends itself (panels/p → panels/p)")]
    public void AMissingBaseOrACycleIsReportedAndTheRestBuilds(string baseOfP, string baseOfQ, string expected)
    {
        // With two dollar signs only doubled braces are interpolated, so the single braces of the
        // JSON stay literal.
        _content.Add("panels/p.jsonc", $$"""{ "name": "p", "template": "{{baseOfP}}", "children": [ { "name": "own" } ] }""");
        _content.Add("panels/q.jsonc", $$"""{ "name": "q", "template": "{{baseOfQ}}" }""");
        using var host = _content.Host();
        var p = host.World.Instantiate("panels/p");

        // The template's own child must exist even though its base could not be used.
        Assert.NotNull(p?.FindChild("own"));
        Assert.Contains(host.Errors, e => e.Message.Contains(expected, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("""{ "name": "nope", "remove": true }""", "node 'p/nope': removes a child its template does not have")]
    [InlineData("""{ "name": "holder", "template": "parts/base" }""", "node 'p/holder': overrides an inherited child, so it cannot name a template")]
    [InlineData("""{ "name": "x", "place": "scene1/a", "pos": [1, 2] }""", "node 'p/x': takes its place 'scene1/a' from the layout, so it cannot also give 'pos' or 'size'")]
    public void AnOverrideThatCannotApplyIsReported(string child, string expected)
    {
        _content.Add("parts/base.jsonc", Base);
        _content.Add("panels/p.jsonc", $$"""{ "name": "p", "template": "parts/base", "children": [ {{child}} ] }""");
        using var host = _content.Host();
        Assert.NotNull(host.World.Instantiate("panels/p"));

        // Looks at the first error only, so the expected message must come before any that follow
        // from it.
        var error = host.Errors.First();
        Assert.Contains("template 'panels/p'", error.Message, StringComparison.Ordinal);
        Assert.Contains(expected, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void APlaceGivesTheCanvasCentreAndSizeInTheParentsOwnCoordinates()
    {
        // Places give a rectangle's centre measured from the canvas centre, and its size on the
        // canvas, whatever parent the node sits under. The lid's place is therefore not relative
        // to the box.
        _content.Add("game3/layout.json", """
            { "places": {
                "scene1/box": { "pos": [100, 50], "size": [200, 100] },
                "scene1/lid": { "pos": [120, 60], "size": [40, 20] },
                "scene1/corner": { "pos": [-600, 330], "size": [20, 20] },
            } }
            """);
        _content.Add("game3/scene/scene1.jsonc", """
            {
              "name": "scene1", "anchor": "stretch", "size": [0, 0],
              "children": [
                { "name": "box", "place": "scene1/box", "children": [
                  { "name": "half", "scale": 0.5, "pivot": [0, 0], "children": [ { "name": "lid", "place": "scene1/lid" } ] },
                  { "name": "fill", "anchor": "stretch", "size": [0, 0], "children": [ { "name": "lid", "place": "scene1/box" } ] },
                ] },
                { "name": "corner", "place": "scene1/corner", "anchor": [0, 1], "pivot": [0, 1] },
              ],
            }
            """);
        using var host = _content.Host();
        // Stands in as a 1280 x 720 canvas, which the stretched scene fills. It is inactive, so
        // the rectangles must come out right without an active tree.
        var holder = new Node("holder") { Size = new Vector2(1280, 720) };
        holder.SetActive(false);
        var scene = host.World.Instantiate("game3/scene/scene1", holder)!;

        Assert.Empty(host.Errors);
        AssertRect(scene.Find("box")!, new Vector2(100, 50), new Vector2(200, 100));
        AssertRect(scene.Find("box/half/lid")!, new Vector2(120, 60), new Vector2(40, 20));
        // The local size has to make up for the parent's scale: 80 x 40 at 0.5 shows as the 40 x
        // 20 the layout asks for.
        Assert.Equal(new Vector2(80, 40), scene.Find("box/half/lid")!.Size);
        AssertRect(scene.Find("box/fill/lid")!, new Vector2(100, 50), new Vector2(200, 100));
        // Anchor and pivot are both off centre here, yet the node's centre must still match the
        // place.
        AssertRect(scene.Find("corner")!, new Vector2(-600, 330), new Vector2(20, 20));
    }

    [Theory]
    [InlineData("game3/layout.json", """{ "places": { } }""", "template 'game3/scene/s': node 's/x': game3/layout.json has no place 'scene1/x'")]
    [InlineData("game4/layout.json", """{ "places": { } }""", "template 'game3/scene/s': node 's/x': place 'scene1/x': there is no readable layout game3/layout.json")]
    [InlineData("game3/layout.json", """{ "places": [ ] }""", "layout 'game3/layout': needs an object \"places\"")]
    public void AMissingPlaceOrLayoutIsReportedWithFileAndNode(string file, string layout, string expected)
    {
        _content.Add(file, layout);
        _content.Add("game3/scene/s.jsonc", """{ "name": "s", "children": [ { "name": "x", "place": "scene1/x" }, { "name": "y", "pos": [3, 4] } ] }""");
        using var host = _content.Host();
        var s = host.World.Instantiate("game3/scene/s")!;

        Assert.Contains(host.Errors, e => e.Message.Contains(expected, StringComparison.Ordinal));
        // The sibling after the failed node keeps its position, so the error did not stop the
        // build.
        Assert.Equal(new Vector3(3, 4, 0), s.Find("y")!.LocalPosition);
    }

    [Fact]
    public void ATemplateOutsideALevelFolderCannotNameAPlace()
    {
        _content.Add("panels/s.jsonc", """{ "name": "s", "children": [ { "name": "x", "place": "scene1/x" } ] }""");
        using var host = _content.Host();
        host.World.Instantiate("panels/s");

        var error = Assert.Single(host.Errors);
        Assert.Contains("node 's/x': place 'scene1/x' needs a level's layout", error.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Compares world bounds, which include the scale of the parents, with a tolerance of 0.01 for
    /// float rounding. World and canvas coordinates agree here because the canvas node sits at the
    /// origin.
    /// </summary>
    private static void AssertRect(Node node, Vector2 centre, Vector2 size)
    {
        var b = node.WorldBounds;
        Assert.True(Vector2.Distance(b.Center, centre) < 0.01f, $"{node.Path} is centred at {b.Center}, not {centre}");
        Assert.True(Vector2.Distance(new Vector2(b.Width, b.Height), size) < 0.01f, $"{node.Path} is {b.Width} x {b.Height}, not {size}");
    }
}
