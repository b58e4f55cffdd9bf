using Brassfinch.Story.Core;

namespace Brassfinch.Story.Achievements;

/// <summary>An entry of "Achievements.json" the achievements cannot be built from: names the file, the achievement and the field.</summary>
public sealed class AchievementDataException : GameDataException
{
    public AchievementDataException(string file, int entry, string achievementID, string field, string problem, Exception? inner = null)
        : base($"{file}: {Describe(entry, achievementID)}: {(field.Length > 0 ? field + ": " : "")}{problem}", file, inner)
    {
        File = file;
        Entry = entry;
        AchievementID = achievementID;
        Field = field;
        Problem = problem;
    }

    public string File { get; }

    /// <summary>The 0-based position of the entry in the file's array.</summary>
    public int Entry { get; }

    /// <summary>The entry's id, or empty when it has none.</summary>
    public string AchievementID { get; }

    /// <summary>The field, e.g. "Count" or "Parameters.NodeID".</summary>
    public string Field { get; }

    public string Problem { get; }

    private static string Describe(int entry, string achievementID) =>
        achievementID.Length > 0 ? $"achievement \"{achievementID}\" (entry {entry})" : $"entry {entry}";
}
