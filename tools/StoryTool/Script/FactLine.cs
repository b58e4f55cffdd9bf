namespace StoryTool.Script;

/// <summary>
/// Reads a node's continuity lines: "set F", "clear F", "need F" and "need !F". A fact's name is
/// lower-case letters, digits and "_", so a typo cannot hide behind a capital.
/// </summary>
internal static class FactLine
{
    /// <summary>The fact line, or nothing when the line is no fact line at all.</summary>
    public static FactUse? TryRead(string file, int line, string text)
    {
        var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        FactAction? action = words[0] switch
        {
            "set" => FactAction.Set,
            "clear" => FactAction.Clear,
            "need" => FactAction.Need,
            _ => null,
        };
        if (action is null)
            return null;
        if (words.Length != 2)
            throw new ScriptException(file, line, "a fact line is \"set F\", \"clear F\", \"need F\" or \"need !F\"");
        var name = words[1];
        if (action == FactAction.Need && name.StartsWith('!'))
        {
            action = FactAction.NeedNot;
            name = name[1..];
        }
        if (name.Length == 0 || !name.All(c => char.IsAsciiLetterLower(c) || char.IsAsciiDigit(c) || c == '_'))
            throw new ScriptException(file, line, $"\"{words[1]}\" is no fact name (lower-case letters, digits, \"_\")");
        return new FactUse(action.Value, name, line);
    }
}
