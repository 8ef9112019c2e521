namespace HollowWard.Engine;

/// <summary>A drawn part of a node: a colour with alpha and whether it takes pointer hits.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    public bool RaycastTarget { get; set; } = true;
}
