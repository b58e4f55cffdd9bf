namespace Brassfinch.Story.Terminal;

/// <summary>How a terminal run ended.</summary>
public enum TerminalOutcome
{
    /// <summary>The story was won.</summary>
    Success,

    /// <summary>The story was lost and not started again.</summary>
    Fail,

    /// <summary>The path ended without a winning or losing ending.</summary>
    PathEnd,

    /// <summary>Left before the end (end of input, Ctrl+C, or the asked number of events); everything is saved.</summary>
    Stopped,
}

public static class TerminalOutcomeText
{
    /// <summary>The word of the result line: SUCCESS, FAIL, PATH_END or STOPPED.</summary>
    public static string ToResultWord(this TerminalOutcome outcome) => outcome switch
    {
        TerminalOutcome.Success => "SUCCESS",
        TerminalOutcome.Fail => "FAIL",
        TerminalOutcome.PathEnd => "PATH_END",
        _ => "STOPPED",
    };
}
