using System.Numerics;
using HollowWard.Engine;

namespace HollowWard.Desktop.Rendering;

/// <summary>
/// Places the reference canvas (origin at its centre, y up) in a window (origin top-left, y down),
/// scaled uniformly to fit and centred, with bars on the sides that do not fit.
/// </summary>
public readonly record struct Letterbox(float Scale, Vector2 Offset, Vector2 CanvasSize)
{
    public static Letterbox Fit(Vector2 screenSize) => Fit(screenSize, Canvas.ReferenceSize);

    public static Letterbox Fit(Vector2 screenSize, Vector2 canvasSize)
    {
        var scale = MathF.Max(0, MathF.Min(screenSize.X / canvasSize.X, screenSize.Y / canvasSize.Y));
        var offset = (screenSize - (canvasSize * scale)) / 2;
        return new Letterbox(scale, offset, canvasSize);
    }

    /// <summary>The canvas drawn at its own size into a target of exactly that size.</summary>
    public static Letterbox Identity(Vector2 canvasSize) => new(1, Vector2.Zero, canvasSize);

    public Matrix3x2 CanvasToScreen =>
        Matrix3x2.CreateScale(Scale, -Scale) * Matrix3x2.CreateTranslation(Offset + (CanvasSize * Scale / 2));

    public Vector2 ToScreen(Vector2 canvasPoint) => Vector2.Transform(canvasPoint, CanvasToScreen);

    public Vector2 ToCanvas(Vector2 screenPoint)
    {
        if (Scale <= 0)
        {
            return Vector2.Zero;
        }
        var p = (screenPoint - Offset) / Scale;
        return new Vector2(p.X - (CanvasSize.X / 2), (CanvasSize.Y / 2) - p.Y);
    }

    /// <summary>The part of the screen the canvas covers.</summary>
    public ScreenRect CanvasArea => ScreenRect.Enclosing(Offset, Offset + (CanvasSize * Scale));
}
