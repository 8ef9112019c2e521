namespace HollowWard.Game;

/// <summary>What a configured template field names in the tables.</summary>
internal enum ReferenceKind
{
    Dialogue,
    Choice,
    UiText,
    Achievement,
    Item,
    ItemList,

    /// <summary>A part of item names: the field accepts every item whose name contains it.</summary>
    ItemFragment,
}
