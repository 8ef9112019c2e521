using System.Numerics;
using HollowWard.Desktop.Rendering;
using HollowWard.Engine;

namespace HollowWard.Desktop.Tests;

/// <summary>Sprite textures as a test sets them: ready ones by path, and a record of the sizes asked for.</summary>
public sealed class FakeTextures : ISpriteTextures
{
    public Dictionary<string, uint> Ready { get; } = [];

    public List<(string Path, Vector2 Pixels)> Asked { get; } = [];

    public HashSet<string> Failed { get; } = [];

    public bool TryGet(Sprite sprite, Vector2 pixelSize, out TextureRef texture)
    {
        Asked.Add((sprite.Path, pixelSize));
        if (Ready.TryGetValue(sprite.Path, out var id))
        {
            texture = new TextureRef(id, 64, 64);
            return true;
        }
        texture = default;
        return false;
    }

    public bool HasFailed(Sprite sprite) => Failed.Contains(sprite.Path);
}

/// <summary>Draws each text as one quad over its box with texture 500, so tests can see where texts went.</summary>
public sealed class BoxTexts : ITextRenderer
{
    public const uint Texture = 500;

    public bool Draw(Text text, Rect box, Matrix3x2 toScreen, Color color, QuadBatch batch)
    {
        batch.Add(Quad.FromRect(Texture, box.XMin, box.YMin, box.XMax, box.YMax, toScreen, QuadColor.Premultiply(color)));
        return true;
    }
}
