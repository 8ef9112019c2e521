namespace HollowWard.Game;

/// <summary>
/// One entry of a font's character table: the character, its rectangle in the texture (texture
/// coordinates, origin bottom left), where its quad is placed (pixels), and how far the pen moves.
/// </summary>
public readonly record struct CharacterInfo(
    int Code,
    FontRect TextureRect,
    FontRect PlacementRect,
    float Advance,
    int Size = 0,
    int Style = 0,
    bool Flipped = false);
