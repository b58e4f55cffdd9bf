/*
 * Looks up JSON values by parameter name and remembers each name found. Text and Number both go
 * through Get, which does the remembering, so RefuseUnread must come after the rule has read
 * everything it takes. The delegate passed in builds the exception from a field and a problem; it
 * is thrown here.
 */
using System.Text.Json;

namespace Brassfinch.Story.Achievements;

/// <summary>Reads a rule's parameters by name and type, and refuses missing, mistyped or unknown ones.</summary>
internal sealed class AchievementParameters
{
    private readonly IReadOnlyDictionary<string, JsonElement> _values;
    private readonly Func<string, string, AchievementDataException> _fail;
    private readonly HashSet<string> _read = new(StringComparer.Ordinal);

    public AchievementParameters(IReadOnlyDictionary<string, JsonElement> values, Func<string, string, AchievementDataException> fail)
    {
        _values = values;
        _fail = fail;
    }

    public string Text(string name)
    {
        var value = Get(name);
        if (value.ValueKind != JsonValueKind.String || value.GetString() is not { Length: > 0 } text)
            throw _fail(Field(name), "must be a text that is not empty");
        return text;
    }

    public int Number(string name)
    {
        var value = Get(name);
        // The kind is tested first because TryGetInt32 throws on a non-number; 12.5 and 3000000000
        // pass that test but are refused by the conversion.
        if (value.ValueKind != JsonValueKind.Number || !value.TryGetInt32(out var number))
            throw _fail(Field(name), "must be an integer");
        return number;
    }

    /// <summary>A parameter the rule does not take is most likely a misspelt one.</summary>
    public void RefuseUnread(string rule)
    {
        // Reports one leftover name: if only "NodeID" was read, an extra "NodeId" fails as
        // "Parameters.NodeId".
        var unknown = _values.Keys.FirstOrDefault(k => !_read.Contains(k));
        if (unknown is not null)
            throw _fail(Field(unknown), $"is not a parameter of the rule \"{rule}\"");
    }

    private JsonElement Get(string name)
    {
        if (!_values.TryGetValue(name, out var value))
            throw _fail(Field(name), "missing");
        _read.Add(name);
        return value;
    }

    private static string Field(string name) => "Parameters." + name;
}
