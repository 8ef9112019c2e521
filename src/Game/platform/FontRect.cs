namespace HollowWard.Game;

/// <summary>A rectangle given by its left and top edges and its size; the height may be negative (running downward).</summary>
public readonly record struct FontRect(float Left, float Top, float Width, float Height);
