using System.Numerics;

namespace HollowWard.Engine;

/// <summary>Marks a root node as drawn. Roots without a canvas are kept but neither drawn nor hit.</summary>
public sealed class Canvas : Component
{
    /// <summary>The reference canvas every host scales to fit.</summary>
    public static readonly Vector2 ReferenceSize = new(1280, 720);

    /// <summary>Higher orders are drawn later, on top.</summary>
    public int SortOrder { get; set; }

    protected internal override void Awake()
    {
        if (Node.Parent is null)
        {
            Node.Size = ReferenceSize;
        }
    }
}
