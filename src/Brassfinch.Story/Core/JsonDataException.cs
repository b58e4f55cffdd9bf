namespace Brassfinch.Story.Core;

/// <summary>A data or save file that holds text which does not fit the record it is read into.</summary>
public sealed class JsonDataException : GameDataException
{
    /// <summary>1-based line of the fault, or 0 when the place is not known.</summary>
    public long Line { get; }

    /// <summary>1-based byte position in <see cref="Line"/>, or 0 when not known.</summary>
    public long Position { get; }

    /// <summary>The JSON path of the member being read ("$.Notepad.Entries[2].Date"), or empty.</summary>
    public string Member { get; }

    public JsonDataException(string filePath, string problem, long line = 0, long position = 0, string member = "",
        Exception? inner = null)
        : base(Describe(filePath, problem, line, position, member), filePath, inner)
    {
        Line = line;
        Position = position;
        Member = member;
    }

    private static string Describe(string filePath, string problem, long line, long position, string member)
    {
        var place = line > 0 ? $" at line {line}, position {position}" : "";
        // A member's name and the problem may carry text from the file itself: one line, cut short.
        var what = member.Length > 0 ? $" (member {ErrorText.OneLine(member, ErrorText.MAX_VALUE)})" : "";
        return $"Cannot read \"{filePath}\"{place}{what}: {ErrorText.OneLine(problem)}";
    }
}
