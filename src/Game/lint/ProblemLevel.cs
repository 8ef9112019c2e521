namespace HollowWard.Game;

public enum ProblemLevel
{
    /// <summary>Players would see it: a missing or empty text, a row the readers stop at, a reference to nothing.</summary>
    Error,

    /// <summary>Harmless to players but probably a mistake: a duplicate, a row never read, an unused country word.</summary>
    Warning,
}
