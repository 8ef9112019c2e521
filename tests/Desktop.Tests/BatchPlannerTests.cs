/*
 * Checks how BatchPlanner groups quads into runs of one texture. Each test lays out square quads
 * with Box, calls Plan, then reads RunCount, RunTexture and RunIndices, whose numbers are
 * positions in the planned array. Quads may be gathered out of order to save runs, but two that
 * overlap must keep their order.
 */
using System.Numerics;
using HollowWard.Desktop.Rendering;

namespace HollowWard.Desktop.Tests;

public sealed class BatchPlannerTests
{
    [Fact]
    public void SeparateQuadsOfAlternatingTexturesAreDrawnInTwoRuns()
    {
        // Boxes 10 wide at a spacing of 20 never touch. Even indices get texture 1 and odd ones
        // texture 2, so run 0 holds the even indices.
        var quads = Enumerable.Range(0, 20).Select(i => Box((uint)(1 + (i % 2)), i * 20, 0, 10)).ToArray();
        var planner = new BatchPlanner();
        planner.Plan(quads);
        Assert.Equal(2, planner.RunCount);
        Assert.Equal([0, 2, 4, 6, 8, 10, 12, 14, 16, 18], planner.RunIndices(0));
    }

    [Fact]
    public void OverlappingQuadsKeepTheirOrder()
    {
        // a (tex 1), b (tex 2) over a, c (tex 1) over b: c may not join a's run.
        Quad[] quads = [Box(1, 0, 0, 50), Box(2, 10, 10, 50), Box(1, 20, 20, 50)];
        var planner = new BatchPlanner();
        planner.Plan(quads);
        Assert.Equal(3, planner.RunCount);
        Assert.Equal([1u, 2u, 1u], Enumerable.Range(0, 3).Select(planner.RunTexture));
    }

    [Fact]
    public void AQuadJoinsAnEarlierRunOnlyPastRunsItDoesNotTouch()
    {
        // background (tex 9), then icon (1), label (2) over the icon, icon (1), label (2) — labels join, icons join.
        Quad[] quads = [Box(9, 0, 0, 400), Box(1, 10, 10, 40), Box(2, 10, 40, 30), Box(1, 100, 10, 40), Box(2, 100, 40, 30)];
        var planner = new BatchPlanner();
        planner.Plan(quads);
        Assert.Equal(3, planner.RunCount);
        Assert.Equal([0], planner.RunIndices(0));
        // Quad 3 starts at x 100 and run 2 so far holds only quad 2, which ends at x 40, so quad 3
        // may pass that run and join quad 1.
        Assert.Equal([1, 3], planner.RunIndices(1));
        Assert.Equal([2, 4], planner.RunIndices(2));
    }

    [Fact]
    public void NoTwoOverlappingQuadsSwapOrder()
    {
        // The fixed seed repeats the same layout: five textures and sizes from 5 to 79, crowded
        // enough to overlap.
        var random = new Random(1234);
        var quads = Enumerable.Range(0, 400)
            .Select(_ => Box((uint)random.Next(1, 6), random.Next(0, 1200), random.Next(0, 700), random.Next(5, 80)))
            .ToArray();
        var planner = new BatchPlanner();
        planner.Plan(quads);
        // Holds the place of each quad in the final drawing order, counted on across the runs.
        var drawnAt = new int[quads.Length];
        var position = 0;
        for (var run = 0; run < planner.RunCount; run++)
        {
            foreach (var i in planner.RunIndices(run))
            {
                Assert.Equal(planner.RunTexture(run), quads[i].Texture);
                drawnAt[i] = position++;
            }
        }
        // A quad left out or drawn twice would change this count.
        Assert.Equal(quads.Length, position);
        for (var a = 0; a < quads.Length; a++)
        {
            for (var b = a + 1; b < quads.Length; b++)
            {
                if (Overlap(quads[a], quads[b]))
                {
                    Assert.True(drawnAt[a] < drawnAt[b], $"quads {a} and {b} overlap but were swapped");
                }
            }
        }
    }

    /// <summary>
    /// The comparisons are strict, so boxes that only share an edge do not overlap: x 0 to 10 and x
    /// 10 to 20 may swap.
    /// </summary>
    private static bool Overlap(Quad a, Quad b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

    private static Quad Box(uint texture, float x, float y, float size) => new()
    {
        Texture = texture,
        TopLeft = new Vector2(x, y),
        BottomLeft = new Vector2(x, y + size),
        BottomRight = new Vector2(x + size, y + size),
        TopRight = new Vector2(x + size, y),
        U1 = 1,
        V1 = 1,
        Color = QuadColor.White,
    };
}
