using System.Numerics;

namespace HollowWard.Desktop.Rendering;

/// <summary>
/// One textured quad in screen space: the texture's (U0, V0)-(U1, V1) part mapped onto four corners
/// (any affine shape), tinted by a premultiplied colour.
/// </summary>
public struct Quad
{
    public uint Texture;
    public Vector2 TopLeft;
    public Vector2 BottomLeft;
    public Vector2 BottomRight;
    public Vector2 TopRight;
    public float U0;
    public float V0;
    public float U1;
    public float V1;
    public QuadColor Color;

    /// <summary>Maps a rect of a node's space (y up) through a matrix into screen corners.</summary>
    public static Quad FromRect(uint texture, float xMin, float yMin, float xMax, float yMax, Matrix3x2 toScreen, QuadColor color) => new()
    {
        Texture = texture,
        TopLeft = Vector2.Transform(new Vector2(xMin, yMax), toScreen),
        BottomLeft = Vector2.Transform(new Vector2(xMin, yMin), toScreen),
        BottomRight = Vector2.Transform(new Vector2(xMax, yMin), toScreen),
        TopRight = Vector2.Transform(new Vector2(xMax, yMax), toScreen),
        U0 = 0,
        V0 = 0,
        U1 = 1,
        V1 = 1,
        Color = color,
    };

    public readonly Vector2 Min => Vector2.Min(Vector2.Min(TopLeft, BottomLeft), Vector2.Min(BottomRight, TopRight));

    public readonly Vector2 Max => Vector2.Max(Vector2.Max(TopLeft, BottomLeft), Vector2.Max(BottomRight, TopRight));
}
