namespace HollowWard.Game;

/// <summary>
/// One thing a player does in the open panel of a solution step. Paths are below the panel's "root"
/// (below the panel itself when it has none).
/// <list type="bullet">
/// <item><see cref="SolutionActionKind.Tap"/>: the first of <see cref="Paths"/> that is shown.</item>
/// <item><see cref="SolutionActionKind.Use"/>: select <see cref="Item"/> in the bar, then tap <see cref="Paths"/>[0].</item>
/// <item><see cref="SolutionActionKind.Solve"/>: the puzzle at <see cref="Paths"/>[0], worked by the solver <see cref="Solver"/> towards <see cref="Answer"/>.</item>
/// <item><see cref="SolutionActionKind.Listen"/>: tap <see cref="Paths"/>[0] unless a dialogue runs already, and read the dialogue.</item>
/// <item><see cref="SolutionActionKind.Answer"/>: pick answer <see cref="Choice"/> of the question shown, and read what follows.</item>
/// <item><see cref="SolutionActionKind.Return"/>: leave the panel by its return button.</item>
/// <item><see cref="SolutionActionKind.Wait"/>: only the wait.</item>
/// </list>
/// The action is skipped unless every node of <see cref="Shown"/> is shown (a leading "!" means hidden)
/// and <see cref="Unless"/> does not hold; <see cref="Wait"/> seconds pass after it.
/// </summary>
public sealed record SolutionAction(
    SolutionActionKind Kind,
    IReadOnlyList<string> Paths,
    string Item = "",
    string Solver = "",
    string Answer = "",
    int Choice = 0,
    IReadOnlyList<string>? Shown = null,
    SolutionCondition? Unless = null,
    double Wait = 0)
{
    public IReadOnlyList<string> Shown { get; init; } = Shown ?? [];
}

public enum SolutionActionKind
{
    Tap,
    Use,
    Solve,
    Listen,
    Answer,
    Return,
    Wait,
}
