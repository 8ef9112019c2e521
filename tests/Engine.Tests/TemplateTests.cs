/*
 * Checks how a single template file becomes a node tree: component fields filled from JSON, node
 * references resolved by path, nested templates placed, and bad input reported without losing the
 * rest. Most tests write a template to a temporary content folder, instantiate it through a
 * headless host and inspect nodes and errors; the writer test goes straight through parser and
 * writer. Panel serves both ways, so a change to it affects the field test and the round trip.
 */
using System.Numerics;

namespace HollowWard.Engine.Tests;

/// <summary>
/// Shares a collection with the other engine tests, so xUnit does not run them in parallel.
/// </summary>
[Collection("engine")]
public sealed class TemplateTests : IDisposable
{
    /// <summary>
    /// Node paths such as "root/close" start at the node that holds the component, here the panel,
    /// and do not include its own name.
    /// </summary>
    private const string Panel = """
        // a small panel: comments and trailing commas are allowed
        {
          "name": "panel",
          "size": [400, 300],
          "components": [
            { "type": "Image", "color": "#33445566" },
            {
              "type": "Configured",
              "title": "Ward", "count": 3, "speed": 1.5, "flag": true, "mood": "Uneasy",
              "offset": [1, 2, 3], "tint": "#FF000080", "target": "root/close", "targetImage": "root/close",
              "slots": [1, 2, 21], "names": ["a", "b"], "nodes": ["root", "root/close"],
              "完成后要打开的OBJ": "root",
            },
          ],
          "children": [
            { "name": "root", "scale": 0.5, "children": [
              { "name": "close", "pos": [150, 100], "size": [60, 60], "rot": 90,
                "components": [{ "type": "Image", "sprite": "ui/none" }, { "type": "Button" }] },
            ] },
            { "name": "hidden", "active": false },
          ],
        }
        """;

    private readonly TestContent _content = new();

    public void Dispose() => _content.Dispose();

    [Fact]
    public void FieldsAreSetByCodeNameBeforeAwake()
    {
        _content.Add("panels/p.jsonc", Panel);
        using var host = _content.Host();
        var node = host.World.Instantiate("panels/p")!;
        var c = node.GetComponent<Configured>()!;

        // The component records this text during Awake, so it proves that title, count and the
        // reference to a child node were set by then. Child nodes must therefore exist before the
        // parent's components wake.
        Assert.Equal("Ward|3|close", c.SeenInAwake);
        Assert.Equal((1.5f, true, Mood.Uneasy), (c.speed, c.flag, c.mood));
        Assert.Equal(new Vector3(1, 2, 3), c.offset);
        // Alpha 80 is hexadecimal: 128 / 255 is about 0.502, which equals 0.5 only when rounded to
        // two places.
        Assert.Equal(0.5f, c.tint.A, 2);
        Assert.Same(node.Find("root/close"), c.target);
        // The JSON gives the same path as for target, but the field's type decides what is stored:
        // the node there, its Image component here.
        Assert.Same(node.Find("root/close")!.GetComponent<Image>(), c.targetImage);
        Assert.Equal([1, 2, 21], c.slots);
        Assert.Equal(["a", "b"], c.names);
        Assert.Equal(["root", "close"], c.nodes.Select(static n => n.Name));
        Assert.Equal("root", c.完成后要打开的OBJ);
        // A single number for "scale" applies to all three axes, and a single "rot" turns around
        // Z.
        Assert.Equal(new Vector3(0.5f, 0.5f, 0.5f), node.Find("root")!.LocalScale);
        Assert.Equal(90, node.Find("root/close")!.LocalEulerAngles.Z);
        Assert.False(node.Find("hidden")!.ActiveSelf);
    }

    [Theory]
    [InlineData("""{ "type": "NoSuchThing" }""", "unknown component 'NoSuchThing'")]
    [InlineData("""{ "type": "Configured", "nope": 1 }""", "Configured.nope: unknown field")]
    [InlineData("""{ "type": "Configured", "count": "three" }""", "Configured.count: bad value \"three\"")]
    [InlineData("""{ "type": "Configured", "mood": "Angry" }""", "Configured.mood: bad value")]
    [InlineData("""{ "type": "Configured", "target": "no/such/node" }""", "Configured.target: no node 'no/such/node'")]
    [InlineData("""{ "type": "Configured", "speed": 1e40 }""", "Configured.speed: bad value")]
    [InlineData("""{ "type": "Configured", "offset": [1, -1e39] }""", "Configured.offset: bad value")]
    public void BadComponentEntriesAreReportedWithFileAndFieldAndTheRestLoads(string component, string expected)
    {
        // The bad entry comes first, so finding the Image and the child shows that loading went on
        // past it.
        _content.Add("panels/bad.jsonc", $$"""
            { "name": "bad", "components": [ {{component}}, { "type": "Image" } ],
              "children": [ { "name": "child" } ] }
            """);
        using var host = _content.Host();
        var node = host.World.Instantiate("panels/bad");

        Assert.NotNull(node);
        Assert.NotNull(node.GetComponent<Image>());
        Assert.NotNull(node.Find("child"));
        // Exactly one error is allowed: a bad entry must not cause follow-up reports.
        var error = Assert.Single(host.Errors);
        Assert.Contains("template 'panels/bad'", error.Message, StringComparison.Ordinal);
        Assert.Contains(expected, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void APlaceTooFarForAFloatIsReportedAndLeftOut()
    {
        _content.Add("panels/far.jsonc", """{ "name": "far", "pos": [1e40, 0], "scale": 2 }""");
        using var host = _content.Host();

        var node = host.World.Instantiate("panels/far")!;

        // The position is dropped as a whole and stays at zero, while the valid scale beside it
        // still applies.
        Assert.Equal(Vector3.Zero, node.LocalPosition);
        Assert.Equal(new Vector3(2, 2, 2), node.LocalScale);
        Assert.Contains("'pos' needs 2 to 3 finite numbers", Assert.Single(host.Errors).Message, StringComparison.Ordinal);
    }

    [Fact]
    public void BrokenFileIsReportedAndInstantiatesNothing()
    {
        // Cut off in the middle of the array, so the file exists but does not parse. Unlike a bad
        // component, this yields no node at all.
        _content.Add("panels/broken.jsonc", """{ "name": "x", "children": [ """);
        using var host = _content.Host();
        Assert.Null(host.World.Instantiate("panels/broken"));
        Assert.Null(host.World.Instantiate("panels/missing"));
        Assert.Contains(host.Errors, static e => e.Message.Contains("panels/broken", StringComparison.Ordinal));
    }

    [Fact]
    public void WritingIsCanonicalAndSurvivesARoundTrip()
    {
        var log = new Log();
        var doc = TemplateParser.Parse("p", Panel, log)!;
        var once = TemplateWriter.Write(doc);
        // Comparing the first output with the second, not with Panel, is deliberate: comments,
        // spacing and key order of the source may be lost, but the written form must reproduce
        // itself.
        var twice = TemplateWriter.Write(TemplateParser.Parse("p", once, log)!);

        Assert.Equal(once, twice);
        Assert.Empty(log.Entries);
        // Panel has active nodes that do not say so, and the writer must not spell out that
        // default.
        Assert.DoesNotContain("\"active\": true", once, StringComparison.Ordinal);
        // Characters outside ASCII must be written as they are, not as escapes.
        Assert.Contains("\"完成后要打开的OBJ\": \"root\"", once, StringComparison.Ordinal);
        Assert.True(once.IndexOf("\"name\": \"panel\"", StringComparison.Ordinal) < once.IndexOf("\"size\"", StringComparison.Ordinal));
    }

    [Fact]
    public void NestedTemplateIsBuiltInPlaceWithItsOwnName()
    {
        _content.Add("parts/button.jsonc", """{ "name": "btn", "size": [80, 40], "components": [{ "type": "Button" }] }""");
        _content.Add("panels/outer.jsonc", """{ "name": "outer", "children": [ { "name": "ok", "template": "parts/button", "pos": [10, 0] } ] }""");
        using var host = _content.Host();
        var ok = host.World.Instantiate("panels/outer")!.Find("ok")!;

        // The part supplies the button and the size, while the place of use supplies the name "ok"
        // instead of "btn" and the position.
        Assert.NotNull(ok.GetComponent<Button>());
        Assert.Equal(new Vector2(80, 40), ok.Size);
        Assert.Equal(10, ok.LocalPosition.X);
    }
}
