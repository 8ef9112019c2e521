namespace HollowWard.Desktop.Rendering;

/// <summary>
/// The quads of one frame in drawing order, split into segments that share one clip rectangle.
/// Filled by <see cref="NodeRenderer"/>, sent to the GPU by <see cref="RlglQuadSubmitter"/>.
/// </summary>
public sealed class QuadBatch
{
    private readonly List<Quad> _quads = [];
    private readonly List<ClipSegment> _segments = [];
    private ScreenRect? _clip;

    public int Count => _quads.Count;

    public IReadOnlyList<ClipSegment> Segments => _segments;

    public ReadOnlySpan<Quad> Quads => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_quads);

    /// <summary>Clips the quads added from now on (null: no clipping).</summary>
    public void SetClip(ScreenRect? clip)
    {
        if (clip == _clip)
        {
            return;
        }
        _clip = clip;
        if (_segments.Count > 0 && _segments[^1].Count == 0)
        {
            _segments[^1] = new ClipSegment(clip, _quads.Count, 0);
        }
        else
        {
            _segments.Add(new ClipSegment(clip, _quads.Count, 0));
        }
    }

    public void Add(in Quad quad)
    {
        if (quad.Color.IsInvisible || _clip is { Width: 0 } or { Height: 0 })
        {
            return;
        }
        if (_segments.Count == 0)
        {
            _segments.Add(new ClipSegment(_clip, 0, 0));
        }
        _quads.Add(quad);
        var last = _segments[^1];
        _segments[^1] = last with { Count = last.Count + 1 };
    }

    public void Clear()
    {
        _quads.Clear();
        _segments.Clear();
        _clip = null;
    }
}

/// <summary>A run of quads drawn under one clip rectangle.</summary>
public readonly record struct ClipSegment(ScreenRect? Clip, int Start, int Count);
