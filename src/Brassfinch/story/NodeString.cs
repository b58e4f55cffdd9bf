namespace Brassfinch;

/// <summary>
/// A text of a chapter file. It keeps the string id and asks the string table each time it is
/// read, so a text always comes in the language current at that moment.
/// </summary>
public sealed class NodeString
{
    public const string PHRASE_SEPARATOR = "<br>";

    private readonly StringsProject _strings;

    public NodeString(string text, StringsProject strings)
    {
        RawText = text.Contains('^') ? text.Replace("^", "", StringComparison.Ordinal) : text;
        _strings = strings;
    }

    /// <summary>The text from the file with every "^" removed.</summary>
    public string RawText { get; }

    /// <summary>The table's text for <see cref="RawText"/>, or the raw text when it is no id.</summary>
    public string LocalizedText => _strings.GetById(RawText);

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

    /// <summary>The table this text is resolved through.</summary>
    internal StringsProject Strings => _strings;

    public override string ToString() => RawText;
}
