using System.Diagnostics;
using HollowWard.Engine;
using Raylib_cs;

namespace HollowWard.Desktop.Rendering;

/// <summary>
/// The host's drawing of one frame: the node tree (and, on request, the tap-target glow; the place a
/// hint points to; the keyboard focus ring) turned into
/// quads and submitted in texture runs with premultiplied-alpha blending. Call between BeginDrawing
/// and EndDrawing (or inside a texture mode).
/// </summary>
public sealed class FrameRenderer
{
    private readonly CompleteFrameGate _gate = new();
    private readonly NodeRenderer _nodes;
    private readonly TapHighlighter _highlighter;
    private readonly FocusRingPainter _ring;

    public FrameRenderer(ISpriteTextures sprites, ITextRenderer texts)
    {
        var white = Rlgl.GetTextureIdDefault();
        _nodes = new NodeRenderer(sprites, texts, white);
        _highlighter = new TapHighlighter(white);
        _ring = new FocusRingPainter(white);
    }

    public RlglQuadSubmitter Submitter { get; } = new();

    /// <summary>Quads of the tree in the last frame.</summary>
    public int LastQuadCount { get; private set; }

    /// <summary>Whether the last frame had every sprite and text of the tree (none left out while loading).</summary>
    public bool LastFrameComplete { get; private set; }

    /// <summary>Whether the last frame put the previous complete picture on screen in place of an incomplete one.</summary>
    public bool LastFrameHeld { get; private set; }

    /// <summary>Show the last complete frame in place of incomplete ones (see <see cref="CompleteFrameGate"/>).</summary>
    public bool HoldIncompleteFrames { get; set; }

    public float PixelDensity
    {
        get => _nodes.PixelDensity;
        set => _nodes.PixelDensity = value;
    }

    public void Draw(World world, Letterbox box, IEnumerable<Node>? highlighted = null)
    {
        var batch = _gate.Current;
        batch.Clear();
        _nodes.Draw(world, box, batch);
        if (highlighted is not null)
        {
            _highlighter.Draw(highlighted, box, batch);
        }
        else if (world.Highlight.Place is { } place)
        {
            _highlighter.Draw([place], box, batch);
        }
        if (world.Focus.Focused is { } focused)
        {
            _ring.Draw(focused, box, batch);
        }
        LastQuadCount = batch.Count;
        LastFrameComplete = _nodes.LastMissingCount == 0;
        if (HoldIncompleteFrames)
        {
            batch = _gate.Choose(LastFrameComplete, box, Stopwatch.GetTimestamp() / (double)Stopwatch.Frequency);
        }
        LastFrameHeld = HoldIncompleteFrames && _gate.LastHeld;
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Submitter.Submit(batch);
        Raylib.EndBlendMode();
    }
}
