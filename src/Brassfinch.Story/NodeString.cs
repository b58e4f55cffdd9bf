using Brassfinch.Story.Core;

namespace Brassfinch.Story;

/// <summary>
/// A text of a chapter file. It keeps the string id and asks the string table each time it is
/// read, so a text always comes in the language current at that moment. A small value, so a
/// chapter of thousands of nodes does not carry thousands of extra objects.
/// </summary>
public readonly struct NodeString
{
    public const string PHRASE_SEPARATOR = "<br>";

    private readonly string? _rawText;
    private readonly StringsProject? _strings;

    public NodeString(string text, StringsProject strings)
    {
        _rawText = text.Contains('^') ? text.Replace("^", "", StringComparison.Ordinal) : text;
        _strings = strings;
    }

    /// <summary>The text from the file with every "^" removed.</summary>
    public string RawText => _rawText ?? "";

    /// <summary>The table's text for <see cref="RawText"/>, or the raw text when it is no id.</summary>
    public string LocalizedText => _strings?.GetById(RawText) ?? RawText;

    /// <summary>The table this text is resolved through.</summary>
    internal StringsProject? Strings => _strings;

    /// <summary>
    /// The chat messages this text is split into at each "&lt;br&gt;": trimmed, blanks dropped.
    /// The empty text is one empty phrase; a text of nothing but separators has none.
    /// </summary>
    public string[] GetPhrases()
    {
        var text = LocalizedText;
        var phrases = text.Split(PHRASE_SEPARATOR, StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        if (phrases.Length == 0 && text.Length == 0)
            return [""];
        return phrases;
    }

    public override string ToString() => RawText;
}
