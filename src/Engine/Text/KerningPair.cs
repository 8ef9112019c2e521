namespace HollowWard.Engine;

/// <summary>The horizontal adjustment, in font pixels, between two code points that follow each other.</summary>
public readonly record struct KerningPair(int First, int Second, int Amount);
