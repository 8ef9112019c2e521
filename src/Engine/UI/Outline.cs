namespace HollowWard.Engine;

/// <summary>Draws a coloured outline around the node's image while the component is enabled.</summary>
public sealed class Outline : Component
{
    public Color EffectColor { get; set; } = new(1f, 0.85f, 0.55f, 1f);

    /// <summary>Thickness in canvas units.</summary>
    public float Width { get; set; } = 4f;
}
