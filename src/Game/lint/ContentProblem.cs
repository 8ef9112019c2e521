namespace HollowWard.Game;

/// <summary>One finding of the content checker: where it is (file, row or node) and what is wrong.</summary>
public sealed record ContentProblem(ProblemLevel Level, string Where, string Text)
{
    public override string ToString() => $"{(Level == ProblemLevel.Error ? "error" : "warning")}: {Where}: {Text}";
}
