using System.Numerics;
using HollowWard.Engine;

namespace HollowWard.Desktop.Rendering;

/// <summary>
/// The first frame's drawing code, run once on a worker while the window opens, so that the main
/// thread finds it compiled when it draws: quads gathered, held and planned into texture runs, a text
/// laid out. Nothing of it touches the GPU.
/// </summary>
public static class DrawingWarmUp
{
    private const string Font = """
        info face="warm-up" size=40
        common lineHeight=58 base=47 scaleW=64 scaleH=64 pages=1
        page id=0 file="warm-up.png"
        chars count=2
        char id=65 x=0 y=0 width=20 height=30 xoffset=0 yoffset=10 xadvance=22 page=0 chnl=15
        char id=66 x=20 y=0 width=20 height=30 xoffset=0 yoffset=10 xadvance=22 page=0 chnl=15
        kernings count=1
        kerning first=65 second=66 amount=-1
        """;

    public static void Run()
    {
        var box = Letterbox.Fit(new Vector2(1280, 720));
        var gate = new CompleteFrameGate();
        var planner = new BatchPlanner();
        for (var frame = 0; frame < 2; frame++)
        {
            var batch = gate.Current;
            batch.Clear();
            batch.SetClip(new ScreenRect(0, 0, 640, 360));
            for (var i = 0; i < 8; i++)
            {
                batch.Add(Quad.FromRect((uint)(1 + (i % 3)), i, i, i + 10, i + 10, box.CanvasToScreen, new QuadColor(255, 255, 255, 255)));
            }
            batch.SetClip(null);
            planner.Plan(batch.Quads);
            for (var run = 0; run < planner.RunCount; run++)
            {
                _ = planner.RunTexture(run);
                _ = planner.RunIndices(run).Count;
            }
            foreach (var segment in batch.Segments)
            {
                _ = segment.Clip;
            }
            gate.Choose(frame == 0, box, frame);
        }
        var font = BmFontReader.Parse(Font, out _);
        _ = TextLayout.Layout(font, "<color=#C0D0FF>AB</color> BA\nA", new TextLayoutSettings { BoxWidth = 100, BoxHeight = 60, FontSize = 20 });
    }
}
