namespace HollowWard.Game;

/// <summary>
/// One answer of the next-step hint: the step it is about (empty once the level is solved), what it
/// says, and the node path from the top of the place to outline ("" for none).
/// </summary>
public sealed record StepHint(string Step, string Text, string PlacePath);
