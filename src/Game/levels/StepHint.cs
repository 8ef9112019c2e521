namespace HollowWard.Game;

/// <summary>
/// One answer of the next-step hint: the step it is about (empty once the level is solved), how far
/// it goes (1 the room, 2 the place, 3 the action), what it says, and the node path from the top of
/// the place to outline ("" for none).
/// </summary>
public sealed record StepHint(string Step, int Grade, string Text, string PlacePath);
