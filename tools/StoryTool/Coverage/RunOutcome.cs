namespace StoryTool.Coverage;

/// <summary>How one playthrough ended.</summary>
internal enum RunOutcome
{
    /// <summary>The game was won.</summary>
    Won,

    /// <summary>Lost again after the last allowed rewind.</summary>
    GaveUp,

    /// <summary>The path ran out without a winning or losing ending: the game would stall there.</summary>
    PathEnd,

    /// <summary>The story went on showing nothing, or past any sensible length (a loop).</summary>
    Stuck,
}

/// <summary>One playthrough: where it went and how it ended.</summary>
internal sealed record RunResult(int Seed, RunOutcome Outcome, int Rewinds, IReadOnlyList<(string Chapter, int Node)> Visits, string Where);
