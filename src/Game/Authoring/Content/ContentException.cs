namespace Nightdoor.Game.Authoring.Content;

/// <summary>The content cannot be played; the message lists every problem, one a line.</summary>
public sealed class ContentException : Exception
{
    public ContentException(IReadOnlyList<ContentProblem> problems) : base(Describe(problems)) => Problems = problems;

    public IReadOnlyList<ContentProblem> Problems { get; }

    static string Describe(IReadOnlyList<ContentProblem> problems) =>
        "The game content has " + problems.Count + (problems.Count == 1 ? " problem" : " problems") + ":"
        + string.Concat(problems.Select(p => Environment.NewLine + "  " + p));
}
