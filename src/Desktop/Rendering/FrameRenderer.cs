using HollowWard.Engine;
using Raylib_cs;

namespace HollowWard.Desktop.Rendering;

/// <summary>
/// The host's drawing of one frame: the node tree (and, on request, the tap-target glow) turned into
/// quads and submitted in texture runs with premultiplied-alpha blending. Call between BeginDrawing
/// and EndDrawing (or inside a texture mode).
/// </summary>
public sealed class FrameRenderer
{
    private readonly QuadBatch _batch = new();
    private readonly NodeRenderer _nodes;
    private readonly TapHighlighter _highlighter;

    public FrameRenderer(ISpriteTextures sprites, ITextRenderer texts)
    {
        var white = Rlgl.GetTextureIdDefault();
        _nodes = new NodeRenderer(sprites, texts, white);
        _highlighter = new TapHighlighter(white);
    }

    public RlglQuadSubmitter Submitter { get; } = new();

    /// <summary>Quads drawn in the last frame.</summary>
    public int LastQuadCount { get; private set; }

    public float PixelDensity
    {
        get => _nodes.PixelDensity;
        set => _nodes.PixelDensity = value;
    }

    public void Draw(World world, Letterbox box, IEnumerable<Node>? highlighted = null)
    {
        _batch.Clear();
        _nodes.Draw(world, box, _batch);
        if (highlighted is not null)
        {
            _highlighter.Draw(highlighted, box, _batch);
        }
        LastQuadCount = _batch.Count;
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Submitter.Submit(_batch);
        Raylib.EndBlendMode();
    }
}
