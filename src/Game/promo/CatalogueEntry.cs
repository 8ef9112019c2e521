namespace HollowWard.Game;

/// <summary>One promoted game: its index (names its icon) and the address its icon opens.</summary>
public readonly record struct CatalogueEntry(string Index, string Address);
