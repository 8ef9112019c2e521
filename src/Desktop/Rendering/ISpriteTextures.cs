using System.Numerics;
using HollowWard.Engine;

namespace HollowWard.Desktop.Rendering;

/// <summary>Textures for sprites, made at the size they are drawn.</summary>
public interface ISpriteTextures
{
    /// <summary>
    /// The sprite's texture for drawing at <paramref name="pixelSize"/> screen pixels, or false while it is
    /// not ready (it is then drawn not at all rather than as a stand-in).
    /// </summary>
    bool TryGet(Sprite sprite, Vector2 pixelSize, out TextureRef texture);

    /// <summary>Whether the sprite will never have a texture (its file cannot be drawn), so a frame is not waiting for it.</summary>
    bool HasFailed(Sprite sprite);
}
