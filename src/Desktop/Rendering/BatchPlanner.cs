using System.Numerics;

namespace HollowWard.Desktop.Rendering;

/// <summary>
/// Reorders quads so that quads of the same texture are drawn together, without changing the picture:
/// a quad may move back to join an earlier run of its texture only past runs it does not overlap.
/// Texture switches are what a frame's draw calls cost, so fewer runs is a faster frame.
/// </summary>
public sealed class BatchPlanner
{
    /// <summary>How many runs back a quad may look for its texture.</summary>
    public const int LookBack = 48;

    private readonly List<Group> _groups = [];
    private readonly List<List<int>> _pool = [];

    /// <summary>Plans the quads; the runs are then read back in drawing order.</summary>
    public void Plan(ReadOnlySpan<Quad> quads)
    {
        Reset();
        for (var i = 0; i < quads.Length; i++)
        {
            var min = quads[i].Min;
            var max = quads[i].Max;
            var texture = quads[i].Texture;
            var target = -1;
            var stop = Math.Max(0, _groups.Count - LookBack);
            for (var g = _groups.Count - 1; g >= stop; g--)
            {
                var group = _groups[g];
                if (group.Texture == texture)
                {
                    target = g;
                    break;
                }
                if (Overlaps(group.Min, group.Max, min, max))
                {
                    break;
                }
            }
            if (target < 0)
            {
                _groups.Add(new Group(texture, min, max, Rent()));
                target = _groups.Count - 1;
            }
            else
            {
                var group = _groups[target];
                _groups[target] = group with { Min = Vector2.Min(group.Min, min), Max = Vector2.Max(group.Max, max) };
            }
            _groups[target].Indices.Add(i);
        }
    }

    /// <summary>The planned runs: one texture each, quad indices in the order to draw them.</summary>
    public int RunCount => _groups.Count;

    public uint RunTexture(int run) => _groups[run].Texture;

    public IReadOnlyList<int> RunIndices(int run) => _groups[run].Indices;

    private static bool Overlaps(Vector2 aMin, Vector2 aMax, Vector2 bMin, Vector2 bMax) =>
        aMin.X < bMax.X && bMin.X < aMax.X && aMin.Y < bMax.Y && bMin.Y < aMax.Y;

    private void Reset()
    {
        foreach (var g in _groups)
        {
            g.Indices.Clear();
            _pool.Add(g.Indices);
        }
        _groups.Clear();
    }

    private List<int> Rent()
    {
        if (_pool.Count == 0)
        {
            return [];
        }
        var list = _pool[^1];
        _pool.RemoveAt(_pool.Count - 1);
        return list;
    }

    private readonly record struct Group(uint Texture, Vector2 Min, Vector2 Max, List<int> Indices);
}
