/*
 * Reads the entries, checks each one in file order, lets AchievementRules build its object and
 * then copies the fields common to all rules onto it. The first fault ends the load, so a caller
 * gets either the full array or an exception. Faults in the JSON itself arrive as
 * JsonDataException and are translated by EntryOf, FieldOf and ProblemOf; faults in the values are
 * raised through the local function Fail.
 */
using System.Globalization;
using System.Text.Json;
using Brassfinch.Engine.IO;
using Brassfinch.Story.Core;

namespace Brassfinch.Story.Achievements;

/// <summary>
/// Builds the achievements, in processing order, from "Achievements.json" (a missing file gives none) and
/// refuses an entry they cannot be built from, naming the file, the achievement and the field.
/// </summary>
public static class AchievementsLoader
{
    public static Achievement[] Load(IFileStore files, string path)
    {
        AchievementData[] entries;
        try
        {
            entries = JsonDataLoader.LoadArray<AchievementData>(files, path);
        }
        catch (JsonDataException e) when (EntryOf(e.Member) >= 0)
        {
            // The filter lets through only errors whose member names an entry, so the index is
            // valid here; other JsonDataExceptions leave Load unchanged.
            var entry = EntryOf(e.Member);
            throw new AchievementDataException(path, entry, IdInFile(files, path, entry), FieldOf(e.Member), ProblemOf(e), e);
        }

        var ids = new HashSet<string>(StringComparer.Ordinal);
        var platformIDs = new HashSet<string>(StringComparer.Ordinal);
        var achievements = new Achievement[entries.Length];
        for (var i = 0; i < entries.Length; i++)
        {
            var data = entries[i];
            // The loop variable is shared by all iterations, while Fail is handed on to
            // AchievementParameters; the copy ties each Fail to its own entry.
            var index = i;
            AchievementDataException Fail(string field, string problem) => new(path, index, data.ID, field, problem);

            // The id is checked first because the errors that follow use it to name the
            // achievement.
            if (data.ID.Length == 0)
                throw Fail("ID", "missing");
            if (!ids.Add(data.ID))
                throw Fail("ID", "another achievement has the same id");
            if (!AchievementRules.Exists(data.Rule))
                throw Fail("Rule", $"\"{data.Rule}\" is not a rule kind; the kinds are {string.Join(", ", AchievementRules.Kinds)}");
            if (data.GPGID.Length == 0)
                throw Fail("GPGID", "missing");
            if (!platformIDs.Add(data.GPGID))
                throw Fail("GPGID", "another achievement has the same platform id");
            if (data.Icon.Length == 0)
                throw Fail("Icon", "missing");
            // Runs after the Exists check, so the rule is known by the time it is asked whether it
            // counts.
            CheckCount(data, Fail);

            var achievement = AchievementRules.Build(data.Rule, new AchievementParameters(data.Parameters, Fail));
            achievement.ID = data.ID;
            achievement.Rule = data.Rule;
            achievement.IsHidden = data.IsHidden;
            // Null gets this far only for rules that do not count, as CheckCount refuses it for
            // the others.
            achievement.Count = data.Count ?? 0;
            achievement.OrderNumber = data.OrderNumber;
            achievement.GPGID = data.GPGID;
            achievement.Icon = data.Icon;
            achievements[i] = achievement;
        }
        return achievements;
    }

    private static void CheckCount(AchievementData data, Func<string, string, AchievementDataException> fail)
    {
        if (AchievementRules.IsCounting(data.Rule))
        {
            // Counting stops below a required count of 2, so with 1 the rule could never complete.
            if (data.Count is null)
                throw fail("Count", "missing; a counting rule needs its required count");
            // A comparison with null is false, so a missing count would slip past this test; that
            // is why null is refused before it.
            if (data.Count < 2)
                throw fail("Count", "a counting rule needs a required count of 2 or more");
        }
        else if (data.Count < 0)
        {
            throw fail("Count", "must not be negative");
        }
    }

    // "$[3].Parameters.NodeID" is entry 3, field "Parameters.NodeID".
    private static int EntryOf(string member)
    {
        if (!member.StartsWith("$[", StringComparison.Ordinal))
            return -1;
        var end = member.IndexOf(']', StringComparison.Ordinal);
        // For "$[3].Rule" the bracket is at 3, so one character from position 2 is parsed and
        // gives 3. "$[]" has it at 2 and gives -1. NumberStyles.None refuses signs and spaces.
        return end > 2 && int.TryParse(member.AsSpan(2, end - 2), NumberStyles.None, CultureInfo.InvariantCulture, out var entry) ? entry : -1;
    }

    /// <summary>
    /// Expects a member that EntryOf accepted. "$[3].Rule" gives "Rule", and "$[3]" gives an empty
    /// field because the whole entry is at fault.
    /// </summary>
    private static string FieldOf(string member)
    {
        var end = member.IndexOf(']', StringComparison.Ordinal);
        return member[(end + 1)..].TrimStart('.');
    }

    private static string ProblemOf(JsonDataException e)
    {
        var line = e.Line > 0 ? $" (line {e.Line})" : "";
        return (e.InnerException?.Message is { } inner ? Shorten(inner) : "the entry is empty") + line;
    }

    // The reader's message repeats the place that the error states itself.
    private static string Shorten(string message)
    {
        // "Bad value. Path: $[3].Rule | LineNumber: 5" becomes "Bad value": the cut drops the
        // place and TrimEnd the full stop.
        var at = message.IndexOf(" Path: ", StringComparison.Ordinal);
        return (at < 0 ? message : message[..at]).TrimEnd(' ', '|', '.');
    }

    /// <summary>The id of an entry that did not fit the record, read loosely so the error can name the achievement.</summary>
    private static string IdInFile(IFileStore files, string path, int entry)
    {
        try
        {
            using var document = JsonDocument.Parse(files.ReadAllText(path));
            var root = document.RootElement;
            // The kind tests come before the calls they guard, since GetArrayLength and
            // TryGetProperty throw on an element of another kind.
            return root.ValueKind == JsonValueKind.Array && entry < root.GetArrayLength()
                && root[entry].ValueKind == JsonValueKind.Object
                && root[entry].TryGetProperty("ID", out var id) && id.ValueKind == JsonValueKind.String
                ? id.GetString() ?? ""
                : "";
        }
        catch (JsonException)
        {
            return "";
        }
    }
}
