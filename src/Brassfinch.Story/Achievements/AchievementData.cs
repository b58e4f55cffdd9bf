using System.Text.Json;

namespace Brassfinch.Story.Achievements;

/// <summary>One entry of "Achievements.json": an achievement, its rule kind and the rule's parameters.</summary>
public sealed class AchievementData
{
    public string ID = "";
    public bool IsHidden;

    /// <summary>The required count; needed by the counting rules only.</summary>
    public int? Count;

    public int OrderNumber;

    /// <summary>The matching achievement id of the game-services platform.</summary>
    public string GPGID = "";

    public string Icon = "";

    /// <summary>The rule kind: the rule's class name without "Achievement" ("Success", "Gamer", ...).</summary>
    public string Rule = "";

    /// <summary>The rule's parameters by name, e.g. "ChapterID" and "NodeID".</summary>
    public Dictionary<string, JsonElement> Parameters = [];
}
