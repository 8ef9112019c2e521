namespace HollowWard.Game;

/// <summary>Everything the content checker found, in the order it found it.</summary>
public sealed class ContentReport
{
    private readonly List<ContentProblem> _problems = [];

    public IReadOnlyList<ContentProblem> Problems => _problems;

    /// <summary>One readable line per finding: "error: where: what".</summary>
    public IEnumerable<string> Lines => _problems.Select(static p => p.ToString());

    public IEnumerable<ContentProblem> Errors => _problems.Where(static p => p.Level == ProblemLevel.Error);

    public void Error(string where, string text) => _problems.Add(new ContentProblem(ProblemLevel.Error, where, text));

    public void Warning(string where, string text) => _problems.Add(new ContentProblem(ProblemLevel.Warning, where, text));
}
