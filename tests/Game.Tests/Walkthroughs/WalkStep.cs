namespace HollowWard.Game.Tests;

/// <summary>
/// One step of a level's walkthrough: its name, whether the saved game shows it done, and how a player
/// does it. A look at a clue leaves nothing in the save; it is taken while the puzzle it explains is
/// unsolved (<see cref="IsDone"/> is that puzzle's) and is not checked afterwards.
/// </summary>
public sealed record WalkStep(string Name, Func<bool> IsDone, Action Play, bool IsClue = false);
