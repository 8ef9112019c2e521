namespace HollowWard.Game;

/// <summary>
/// One step of a level's solution: its name, the saved-state condition that says it is done, where it
/// happens (a room, the scene panel, and a place in it: a slot, or the close-up <see cref="Panel"/> that
/// selecting <see cref="CloseUpItem"/> opens) and the actions done there. A clue step leaves nothing
/// in the save; it is taken while the puzzle it explains is unsolved (<see cref="Done"/> is that puzzle's).
/// <see cref="HintText"/>, when above 0, is the UI text that says the step's action in the next-step hint.
/// </summary>
public sealed record SolutionStep(
    string Name,
    SolutionCondition Done,
    string Room,
    int Place,
    string CloseUpItem,
    string Panel,
    bool IsClue,
    IReadOnlyList<SolutionAction> Actions,
    int HintText = 0)
{
    /// <summary>The scene number of the room ("scene3" is 3); 0 for a close-up step.</summary>
    public int Scene => Room.StartsWith("scene", StringComparison.Ordinal) && int.TryParse(Room.AsSpan(5), System.Globalization.CultureInfo.InvariantCulture, out var n) ? n : 0;
}
