/*
 * Scales a colour's channels by its clamped alpha and rounds them to bytes, the form in which
 * quads carry their tint.
 */
using HollowWard.Engine;

namespace HollowWard.Desktop.Rendering;

/// <summary>A vertex colour with premultiplied alpha, as the renderer blends it.</summary>
public readonly record struct QuadColor(byte R, byte G, byte B, byte A)
{
    public static readonly QuadColor White = new(255, 255, 255, 255);

    /// <summary>
    /// An alpha below about 0.002 rounds to 0, and QuadBatch.Add then drops the quad.
    /// </summary>
    public bool IsInvisible => A == 0;

    public static QuadColor Premultiply(Color c)
    {
        var a = Math.Clamp(c.A, 0f, 1f);
        return new QuadColor(Byte(c.R * a), Byte(c.G * a), Byte(c.B * a), Byte(a));
    }

    private static byte Byte(float v) => (byte)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f);
}
