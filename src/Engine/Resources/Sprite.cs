using System.Numerics;

namespace HollowWard.Engine;

/// <summary>A picture by resource path. The host turns it into a texture at the size it is drawn.</summary>
public sealed class Sprite(string path, string file, Vector2 nativeSize)
{
    public string Path { get; } = path;

    /// <summary>The source file (SVG or PNG).</summary>
    public string File { get; } = file;

    public Vector2 NativeSize { get; } = nativeSize;

    public bool IsVector => File.EndsWith(".svg", StringComparison.OrdinalIgnoreCase);
}
