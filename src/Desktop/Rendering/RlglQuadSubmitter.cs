/*
 * Replays a filled batch through rlgl, segment by segment. Submit sets the scissor for each
 * segment, then passes its quads to SubmitPlanned or SubmitInOrder, which group them into texture
 * runs and call Emit for each quad. The planner is reused for each segment, so its runs must be
 * drawn before the next Plan call.
 */
using Raylib_cs;

namespace HollowWard.Desktop.Rendering;

/// <summary>Sends a frame's quads to raylib's batch: one draw run per texture run, scissor per segment.</summary>
public sealed class RlglQuadSubmitter
{
    private const int RlQuads = 0x0007;

    private readonly BatchPlanner _planner = new();

    /// <summary>Draw runs of the last submitted frame (texture switches plus one).</summary>
    public int LastRunCount { get; private set; }

    /// <summary>When false, quads are drawn in their given order (for measuring what the planner saves).</summary>
    public bool Reorder { get; set; } = true;

    public void Submit(QuadBatch batch)
    {
        LastRunCount = 0;
        // This span looks straight into the batch's list, so nothing may be added to the batch
        // until Submit returns.
        var quads = batch.Quads;
        var clipped = false;
        foreach (var segment in batch.Segments)
        {
            if (segment.Count == 0)
            {
                continue;
            }
            // Ending scissor mode makes raylib draw what is queued, so earlier quads still get
            // their own clip.
            if (clipped)
            {
                Raylib.EndScissorMode();
                clipped = false;
            }
            if (segment.Clip is { } clip)
            {
                Raylib.BeginScissorMode(clip.X, clip.Y, clip.Width, clip.Height);
                clipped = true;
            }
            // Planning sees one segment at a time, so reordering cannot move a quad under another
            // clip.
            var span = quads.Slice(segment.Start, segment.Count);
            if (Reorder)
            {
                SubmitPlanned(span);
            }
            else
            {
                SubmitInOrder(span);
            }
        }
        if (clipped)
        {
            Raylib.EndScissorMode();
        }
        Rlgl.SetTexture(0);
    }

    private void SubmitPlanned(ReadOnlySpan<Quad> quads)
    {
        _planner.Plan(quads);
        for (var run = 0; run < _planner.RunCount; run++)
        {
            Rlgl.SetTexture(_planner.RunTexture(run));
            Rlgl.Begin(RlQuads);
            // The indices count from the start of the segment's span, not from the start of the
            // batch.
            foreach (var i in _planner.RunIndices(run))
            {
                Emit(in quads[i]);
            }
            Rlgl.End();
        }
        LastRunCount += _planner.RunCount;
    }

    /// <summary>
    /// Only neighbouring quads share a run: textures 5, 5, 7, 5 make three runs.
    /// </summary>
    private void SubmitInOrder(ReadOnlySpan<Quad> quads)
    {
        var i = 0;
        while (i < quads.Length)
        {
            var texture = quads[i].Texture;
            Rlgl.SetTexture(texture);
            Rlgl.Begin(RlQuads);
            while (i < quads.Length && quads[i].Texture == texture)
            {
                Emit(in quads[i]);
                i++;
            }
            Rlgl.End();
            LastRunCount++;
        }
    }

    /// <summary>
    /// rlgl stamps the current colour and texture coordinate onto each vertex, so both must be set
    /// before the Vertex2f call they belong to.
    /// </summary>
    private static void Emit(in Quad q)
    {
        Rlgl.Color4ub(q.Color.R, q.Color.G, q.Color.B, q.Color.A);
        Rlgl.TexCoord2f(q.U0, q.V0);
        Rlgl.Vertex2f(q.TopLeft.X, q.TopLeft.Y);
        Rlgl.TexCoord2f(q.U0, q.V1);
        Rlgl.Vertex2f(q.BottomLeft.X, q.BottomLeft.Y);
        Rlgl.TexCoord2f(q.U1, q.V1);
        Rlgl.Vertex2f(q.BottomRight.X, q.BottomRight.Y);
        Rlgl.TexCoord2f(q.U1, q.V0);
        Rlgl.Vertex2f(q.TopRight.X, q.TopRight.Y);
    }
}
