/*
 * Checks the quads, clips and texture requests that NodeRenderer produces from a node tree,
 * without a window or graphics device. Each test builds nodes under one canvas, then Draw fills
 * the shared batch through a new renderer and returns its quads. FakeTextures decides which
 * sprites are ready or failed and records the requests, and BoxTexts takes the place of real text
 * drawing. Expected positions are in screen pixels with y down, whereas nodes are placed with y up
 * from the canvas centre.
 */
using System.Numerics;
using HollowWard.Desktop.Rendering;
using HollowWard.Engine;
using HollowWard.Engine.Tests;

namespace HollowWard.Desktop.Tests;

[Collection("world")]
public sealed class NodeRendererTests : IDisposable
{
    /// <summary>
    /// Texture id expected for images without a sprite; it differs from the ids 10 to 12 given to
    /// sprites, so a quad's origin can be read from its texture.
    /// </summary>
    private const uint White = 1;
    /// <summary>
    /// One canvas unit is one pixel here and the centre falls at (640, 360), which is why
    /// expectations read as 640 plus x and 360 minus y.
    /// </summary>
    private static readonly Letterbox Box = Letterbox.Identity(Canvas.ReferenceSize);

    /// <summary>
    /// The first picture is twice as wide as high, which the aspect test depends on. The third has
    /// a file but no entry in Ready, so it counts as still loading until a test says otherwise.
    /// </summary>
    private readonly TestContent _content = new TestContent()
        .Add("art/a.svg", Svg(100, 50))
        .Add("art/b.svg", Svg(100, 100))
        .Add("art/c.svg", Svg(100, 100));

    private readonly HeadlessHost _host;
    private readonly Node _canvas;
    private readonly FakeTextures _textures = new();
    private readonly QuadBatch _batch = new();

    public NodeRendererTests()
    {
        _host = new HeadlessHost(new HeadlessHostOptions { ContentRoots = [_content.Root] });
        _canvas = new Node("Canvas");
        _canvas.AddComponent<Canvas>();
        _textures.Ready["art/a"] = 10;
        _textures.Ready["art/b"] = 11;
    }

    public void Dispose()
    {
        // The host is released before the temporary folder that serves as its content root.
        _host.Dispose();
        _content.Dispose();
    }

    [Fact]
    public void APlainImageIsAColouredQuadOverItsRectInScreenSpace()
    {
        // The rect spans x 80 to 120 and y 40 to 60 on the canvas; with y flipped, its top lies at
        // 360 - 60.
        var n = Add("plain", new Vector2(100, 50), new Vector2(40, 20));
        n.AddComponent<Image>().Color = new Color(1, 0, 0, 0.5f);
        var q = Draw().Single();
        Assert.Equal(White, q.Texture);
        Near(new Vector2(640 + 80, 360 - 60), q.TopLeft);
        Near(new Vector2(640 + 120, 360 - 40), q.BottomRight);
        // The colour is multiplied by its alpha: red 1 × 0.5 × 255 rounds to 128, the same as the
        // alpha.
        Assert.Equal(new QuadColor(128, 0, 0, 128), q.Color);
    }

    [Fact]
    public void PositiveZRotationTurnsCounterClockwiseOnScreen()
    {
        var n = Add("turned", Vector2.Zero, new Vector2(100, 20));
        n.LocalEulerAngles = new Vector3(0, 0, 90);
        n.AddComponent<Image>();
        var q = Draw().Single();
        // The rect's right edge now points up the screen (smaller y), its top edge to the left.
        Near(new Vector2(640 - 10, 360 - 50), q.TopRight);
        Near(new Vector2(640 + 10, 360 - 50), q.BottomRight);
        Near(new Vector2(640 - 10, 360 + 50), q.TopLeft);
    }

    [Fact]
    public void ChildrenDrawAfterTheirParentInChildOrder()
    {
        var parent = Add("parent", Vector2.Zero, new Vector2(200, 200));
        parent.AddComponent<Image>().SpritePath = "art/a";
        var first = Add("first", Vector2.Zero, new Vector2(10, 10), parent);
        first.AddComponent<Image>().SpritePath = "art/b";
        Add("second", Vector2.Zero, new Vector2(10, 10), parent).AddComponent<Image>();
        var hidden = Add("hidden", Vector2.Zero, new Vector2(10, 10), parent);
        hidden.AddComponent<Image>();
        hidden.SetActive(false);
        // Texture ids show the order: the parent, then its children as they were added. The
        // inactive child gives no quad.
        Assert.Equal([10u, 11u, White], Draw().Select(q => q.Texture));
    }

    [Fact]
    public void ASpriteThatIsNotReadyIsNotDrawnAtAll()
    {
        _textures.Ready.Clear();
        Add("waiting", Vector2.Zero, new Vector2(50, 50)).AddComponent<Image>().SpritePath = "art/a";
        Assert.Empty(Draw());
        // Although nothing is drawn, the sprite is still requested; otherwise it would have no
        // reason to load.
        Assert.Equal("art/a", _textures.Asked.Single().Path);
    }

    [Fact]
    public void SpritesAreAskedForAtTheirDrawnPixelSize()
    {
        var n = Add("big", Vector2.Zero, new Vector2(100, 50));
        n.LocalScale = new Vector3(2, 3, 1);
        n.AddComponent<Image>().SpritePath = "art/a";
        var box = Letterbox.Fit(new Vector2(2560, 1440));
        // The requested size is rect × node scale × letterbox scale × density: 100 × 2 × 2 × 1.5 =
        // 600 wide and 50 × 3 × 2 × 1.5 = 450 high.
        var renderer = new NodeRenderer(_textures, new BoxTexts(), White) { PixelDensity = 1.5f };
        renderer.Draw(_host.World, box, _batch);
        Assert.Equal(new Vector2(100 * 2 * 2 * 1.5f, 50 * 3 * 2 * 1.5f), _textures.Asked.Single().Pixels);
    }

    [Fact]
    public void APressedButtonDrawsItsOwnGraphicDarker()
    {
        var n = Add("button", Vector2.Zero, new Vector2(100, 100));
        n.AddComponent<Image>().Color = new Color(1, 1, 1);
        n.AddComponent<Button>();
        Add("icon", Vector2.Zero, new Vector2(10, 10), n).AddComponent<Image>();
        // The press lands on the icon at the centre, which has no button itself, so it must pass
        // up to the parent for the button to count as pressed.
        _host.World.Input.Down(Vector2.Zero);
        _host.Step();
        var quads = Draw();
        // Pressing darkens white to 217, about 0.85 of 255, and leaves alpha alone. The child icon
        // stays white, so the tint is not inherited.
        Assert.Equal(new QuadColor(217, 217, 217, 255), quads[0].Color);
        Assert.Equal(QuadColor.White, quads[1].Color);
    }

    [Fact]
    public void AnEnabledOutlineFramesTheRectJustOutsideItWithADarkBandAroundTheFrame()
    {
        var n = Add("tile", Vector2.Zero, new Vector2(100, 100));
        n.AddComponent<Image>();
        var outline = n.AddComponent<Outline>();
        outline.Width = 5;
        var quads = Draw();
        // One quad for the image, four for the frame and four for the dark band. The tile reaches
        // 50 from its centre, the frame 5 further to 55, and the band half the outline width more,
        // to 57.5.
        Assert.Equal(9, quads.Length);
        Near(new Vector2(640 - 55, 360 - 55), quads[1].TopLeft);
        Near(new Vector2(640 + 55, 360 - 50), quads[1].BottomRight);
        Near(new Vector2(640 - 57.5f, 360 - 57.5f), quads[5].TopLeft);
        Near(new Vector2(640 + 57.5f, 360 - 55), quads[5].BottomRight);
        Assert.True(quads[5].Color.R < 30 && quads[1].Color.R > 200, "the band around the frame is dark, the frame light");
        outline.Enabled = false;
        Assert.Single(Draw());
    }

    [Fact]
    public void PreserveAspectFitsTheSpriteInsideTheRect()
    {
        var n = Add("kept", Vector2.Zero, new Vector2(100, 100));
        var image = n.AddComponent<Image>();
        image.SpritePath = "art/a";
        image.PreserveAspect = true;
        var q = Draw().Single();
        // The 100 by 50 sprite keeps its 2:1 shape in the square rect: full width, 50 high and
        // centred, so it reaches 25 above and below the middle.
        Near(new Vector2(640 - 50, 360 - 25), q.TopLeft);
        Near(new Vector2(640 + 50, 360 + 25), q.BottomRight);
    }

    [Fact]
    public void FillAmountShowsTheLeftShareOfTheImage()
    {
        var n = Add("filled", Vector2.Zero, new Vector2(100, 10));
        n.AddComponent<Image>().FillAmount = 0.25f;
        var q = Draw().Single();
        Near(new Vector2(640 - 50, 360 - 5), q.TopLeft);
        Near(new Vector2(640 - 25, 360 - 5), q.TopRight);
        // The texture coordinate is cut along with the quad, so a quarter fill shows the left
        // quarter of the picture instead of squeezing all of it into 25 pixels.
        Assert.Equal(0.25f, q.U1);
    }

    [Fact]
    public void NestedMasksClipTheirDescendantsToTheIntersection()
    {
        var outer = Add("outer", Vector2.Zero, new Vector2(200, 100));
        outer.AddComponent<Image>();
        outer.AddComponent<Mask>();
        // The inner mask covers x 50 to 150 and the outer ends at x 100 and y ±50, so both leave x
        // 50 to 100. On screen that is 690, 310 with a size of 50 by 100.
        var inner = Add("inner", new Vector2(100, 0), new Vector2(100, 300), outer);
        inner.AddComponent<Mask>();
        Add("content", Vector2.Zero, new Vector2(500, 500), inner).AddComponent<Image>();
        var after = Add("after", Vector2.Zero, new Vector2(10, 10));
        after.AddComponent<Image>();

        Draw();
        // Segments without quads are left out, as their clips affect nothing that is drawn.
        var clips = _batch.Segments.Where(s => s.Count > 0).Select(s => s.Clip).ToArray();
        var full = new ScreenRect(0, 0, 1280, 720);
        // the outer mask's own image is not clipped by it; the content is clipped to both; later nodes are not.
        Assert.Equal([full, new ScreenRect(690, 310, 50, 100), full], clips);
    }

    [Fact]
    public void RotatedMasksClipToTheirScreenBounds()
    {
        var mask = Add("mask", Vector2.Zero, new Vector2(100, 20));
        // A quarter turn makes the 100 by 20 mask 20 wide and 100 high, so its screen bounds run
        // from 630 to 650 and from 310 to 410.
        mask.LocalEulerAngles = new Vector3(0, 0, 90);
        mask.AddComponent<Mask>();
        Add("content", Vector2.Zero, new Vector2(500, 500), mask).AddComponent<Image>();
        Draw();
        Assert.Equal(new ScreenRect(630, 310, 20, 100), _batch.Segments.Single(s => s.Count > 0).Clip);
    }

    [Fact]
    public void TextsGoToTheTextRendererInTheirPlace()
    {
        var n = Add("label", new Vector2(0, 100), new Vector2(300, 40));
        n.AddComponent<Text>().Content = "Hollow Ward";
        // A text without content must add no quad, or Single below would fail.
        Add("empty", Vector2.Zero, new Vector2(300, 40)).AddComponent<Text>();
        var q = Draw().Single();
        Assert.Equal(BoxTexts.Texture, q.Texture);
        Near(new Vector2(640 - 150, 360 - 120), q.TopLeft);
    }

    [Fact]
    public void RootsWithoutACanvasAndInvisibleGraphicsAreSkipped()
    {
        // This node is never put under the canvas, so it is a root of its own and its image must
        // not appear.
        var loose = new Node("loose");
        loose.AddComponent<Image>();
        Add("clear", Vector2.Zero, new Vector2(10, 10)).AddComponent<Image>().Color = Color.Clear;
        var off = Add("disabled", Vector2.Zero, new Vector2(10, 10)).AddComponent<Image>();
        off.Enabled = false;
        Assert.Empty(Draw());
    }

    [Fact]
    public void AFrameIsCompleteOnlyWhenNoSpriteIsStillLoadingAndOneThatCannotLoadIsNotWaitedFor()
    {
        Add("ready", Vector2.Zero, new Vector2(10, 10)).AddComponent<Image>().SpritePath = "art/a";
        var loading = Add("loading", Vector2.Zero, new Vector2(10, 10)).AddComponent<Image>();
        loading.SpritePath = "art/c";
        // One renderer is kept for all three draws, which shows that the missing count is worked
        // out afresh by each Draw and does not add up.
        var renderer = new NodeRenderer(_textures, new BoxTexts(), White);
        renderer.Draw(_host.World, Box, _batch);
        Assert.Equal(1, renderer.LastMissingCount);
        // A failed sprite stops counting as missing; otherwise a frame holding one could never be
        // complete.
        _textures.Failed.Add("art/c");
        renderer.Draw(_host.World, Box, _batch);
        Assert.Equal(0, renderer.LastMissingCount);
        _textures.Failed.Clear();
        _textures.Ready["art/c"] = 12;
        renderer.Draw(_host.World, Box, _batch);
        Assert.Equal(0, renderer.LastMissingCount);
    }

    [Fact]
    public void APanelPoppingInAsksForItsPicturesAtTheSizeItComesToRestAt()
    {
        var panel = Add("panel", Vector2.Zero, new Vector2(400, 400));
        panel.LocalScale = new Vector3(0.25f, 0.25f, 1);
        Add("picture", Vector2.Zero, new Vector2(200, 100), panel).AddComponent<Image>().SpritePath = "art/a";
        // The tween is started but the host is not advanced, so the panel is still at a quarter of
        // its size when drawn. The request must nevertheless use the tween's end scale: 200 by
        // 100, not 50 by 25.
        _host.World.Tweens.Scale(panel, Vector3.One, 0.5f);
        Draw();
        var asked = _textures.Asked.Single().Pixels;
        Assert.Equal(200, asked.X, 2);
        Assert.Equal(100, asked.Y, 2);
        // What is on screen is still the quarter-size picture.
        _textures.Asked.Clear();
        // Ending the tween leaves the panel at scale 0.25 with no larger size to come, so the next
        // request is 200 × 0.25 = 50 wide.
        _host.World.Tweens.KillTarget(panel);
        Draw();
        Assert.Equal(50, _textures.Asked.Single().Pixels.X, 2);
    }

    /// <summary>
    /// Clears the batch first so that quads of an earlier draw are not counted again, and returns a
    /// copy. The batch keeps its segments afterwards, which the mask tests read for their clips.
    /// </summary>
    private Quad[] Draw()
    {
        _batch.Clear();
        new NodeRenderer(_textures, new BoxTexts(), White).Draw(_host.World, Box, _batch);
        return _batch.Quads.ToArray();
    }

    /// <summary>
    /// Adds no component, so a node draws nothing until the test gives it an image or a text.
    /// </summary>
    private Node Add(string name, Vector2 position, Vector2 size, Node? parent = null)
    {
        var n = new Node(name) { Size = size, LocalPosition = new Vector3(position, 0) };
        n.SetParent(parent ?? _canvas);
        return n;
    }

    private static void Near(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");

    /// <summary>
    /// The width and height written here give the sprite its natural proportions.
    /// </summary>
    private static string Svg(int w, int h) =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" width="{w}" height="{h}"><rect width="{w}" height="{h}" fill="#8C6B3A"/></svg>""";
}
