namespace HollowWard.Game;

/// <summary>What a configured template field names in the tables.</summary>
internal enum ReferenceKind
{
    Dialogue,
    Choice,
    UiText,
    Achievement,

    /// <summary>A game tip number; 0 names none.</summary>
    Tip,

    /// <summary>The hint pages of each level (<see cref="HintPages"/>): every page must have its text.</summary>
    HintPageRanges,
    Item,
    ItemList,

    /// <summary>A part of item names: the field accepts every item whose name contains it.</summary>
    ItemFragment,
}
