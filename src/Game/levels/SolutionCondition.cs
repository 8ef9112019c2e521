namespace HollowWard.Game;

/// <summary>
/// What the saved game shows when a step of a level's solution is done: an item taken, an item put in
/// a scene, a slot completed, an item in the inventory bar (the level's own or carried in), or any of several of these.
/// </summary>
public sealed record SolutionCondition(SolutionConditionKind Kind, string Item = "", int Scene = 0, int Slot = 0, IReadOnlyList<SolutionCondition>? AnyOf = null)
{
    /// <summary>Evaluates the condition against the saved state of <paramref name="level"/> in the running game.</summary>
    public bool IsMet(int level)
    {
        var store = GameInfoDataManager.GetInstance();
        return Kind switch
        {
            SolutionConditionKind.Taken => store.GetGetItemState(Item, level),
            SolutionConditionKind.Put => store.GetPutItemState(Item, Scene, level),
            SolutionConditionKind.Slot => SlotFlag.IsDone(level, Scene, Slot),
            // The bar shows the level's own items and those carried in from earlier levels.
            SolutionConditionKind.Has => store.GetInventory(level).Split(',').Contains(Item) || store.GetAllDontDestoryInventory().Split(',').Contains(Item),
            _ => AnyOf!.Any(c => c.IsMet(level)),
        };
    }

    /// <summary>Every item the condition names, for the linter.</summary>
    public IEnumerable<string> Items => Kind == SolutionConditionKind.AnyOf ? AnyOf!.SelectMany(static c => c.Items) : Item.Length > 0 ? [Item] : [];

    /// <summary>Every scene the condition names, for the linter.</summary>
    public IEnumerable<int> Scenes => Kind == SolutionConditionKind.AnyOf ? AnyOf!.SelectMany(static c => c.Scenes) : Scene > 0 ? [Scene] : [];
}

public enum SolutionConditionKind
{
    Taken,
    Put,
    Slot,
    Has,
    AnyOf,
}
