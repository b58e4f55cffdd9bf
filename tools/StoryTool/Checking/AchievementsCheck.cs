using StoryTool.Catalogues;
using StoryTool.Loading;

namespace StoryTool.Checking;

/// <summary>"Achievements.json": known rule kinds whose chapters, nodes, notes and counts exist in this story.</summary>
internal static class AchievementsCheck
{
    private const string FILE = StoryFolder.ACHIEVEMENTS_FILE;

    // Rule kinds completed by a message at a node, and those of them revealed by a note.
    private static readonly string[] _messageKinds = ["AchievementSuccess", "AchievementLike", "AchievementBrokenHeart"];
    private static readonly string[] _noteRevealKinds = ["AchievementBirdSwear", "AchievementGrave", "AchievementNewFriend", "AchievementOrnithologist"];

    public static readonly string[] KINDS =
    [
        .. _messageKinds, .. _noteRevealKinds, "AchievementClimber", "AchievementForestmanQuiz", "AchievementBerries",
        "AchievementOops", "AchievementRude", "AchievementDiligent", "AchievementGamer", "AchievementNotepadStory",
    ];

    public static void Run(StoryFolder story, IReadOnlyDictionary<string, ChapterGraph> graphs, FaultList faults)
    {
        var ids = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < story.Achievements.Length; i++)
        {
            var a = story.Achievements[i];
            var place = $"[{i}] \"{a.ID}\"";
            if (a.ID.Length == 0 || !ids.Add(a.ID))
                faults.Add(FILE, place, "ID", "the id is empty or used twice");
            TextCheck.CheckStringId(story, "achievement_name_" + a.ID, FILE, place, "ID", faults);
            TextCheck.CheckStringId(story, "achievement_desc_" + a.ID, FILE, place, "ID", faults);
            if (a.Icon.Length == 0)
                faults.Add(FILE, place, "Icon", "the achievement needs an icon");
            var rule = new RuleCheck(story, graphs, faults, place);
            CheckRule(a, rule, story, graphs);
        }
    }

    private static void CheckRule(AchievementRecord a, RuleCheck rule, StoryFolder story, IReadOnlyDictionary<string, ChapterGraph> graphs)
    {
        var kind = a.Kind;
        if (_messageKinds.Contains(kind) || _noteRevealKinds.Contains(kind) || kind is "AchievementClimber" or "AchievementForestmanQuiz")
            rule.Message(a.ChapterID, a.NodeID, "NodeID");
        if (_noteRevealKinds.Contains(kind) || kind == "AchievementNotepadStory")
            rule.Note(a.RevealNoteID);
        switch (kind)
        {
            case "AchievementClimber":
                rule.Choice(a.RevealChapterID, a.RevealNodeID);
                break;
            case "AchievementForestmanQuiz":
                rule.Chapter(a.RevealChapterID, "RevealChapterID");
                break;
            case "AchievementBerries":
                rule.Message(a.ChapterID, a.NodeID1, "NodeID1");
                rule.Message(a.ChapterID, a.NodeID2, "NodeID2");
                rule.Message(a.ChapterID, a.NodeID3, "NodeID3");
                rule.Message(a.RevealChapterID, a.RevealNodeID, "RevealNodeID");
                break;
            case "AchievementDiligent":
                rule.Count(a.Count, story.Content.Sum(l => l.Chapters.Sum(c => c.Endings.Length)), "endings");
                break;
            case "AchievementGamer":
                rule.Count(a.Count, graphs.Values.Sum(g => g.Facts.Values.Count(f => f.IsMinigame)), "minigame nodes");
                break;
            case "AchievementNotepadStory":
                rule.Count(a.Count, story.Notepad.Entries.Count(e => e.ID.StartsWith(a.NoteGroup, StringComparison.Ordinal) && a.NoteGroup.Length > 0), $"notes of the group \"{a.NoteGroup}\"");
                break;
            case "AchievementOops" or "AchievementRude":
                break;
            default:
                if (!KINDS.Contains(kind))
                    rule.Fail("Kind", $"no rule kind \"{kind}\"; the kinds are {string.Join(", ", KINDS)}");
                break;
        }
    }

    /// <summary>Checks of one achievement's parameters, each naming the key it read.</summary>
    private sealed class RuleCheck(StoryFolder story, IReadOnlyDictionary<string, ChapterGraph> graphs, FaultList faults, string place)
    {
        public void Fail(string key, string problem) => faults.Add(FILE, place, key, problem);

        public ChapterGraph? Chapter(string chapter, string key)
        {
            if (graphs.TryGetValue(chapter, out var graph))
                return graph;
            Fail(key, $"no chapter \"{chapter}\"");
            return null;
        }

        /// <summary>The node shows a message there (a character's node that is not silent).</summary>
        public void Message(string chapter, int node, string key)
        {
            if (Chapter(chapter, key == "RevealNodeID" ? "RevealChapterID" : "ChapterID") is not { } graph)
                return;
            if (!graph.Facts.TryGetValue(node, out var facts))
                Fail(key, $"\"{chapter}\" has no node {node}");
            else if (facts.Node.IsPlayer || facts.TakesNoTime(MinigameContentCheck.KNOWN_TAGS) || facts.IsMinigame || facts.Tag == "WAIT")
                Fail(key, $"node {node} of \"{chapter}\" shows no message, so the rule never sees one");
        }

        public void Choice(string chapter, int node)
        {
            if (Chapter(chapter, "RevealChapterID") is { } graph && !(graph.Facts.TryGetValue(node, out var facts) && facts.Node.IsPlayer))
                Fail("RevealNodeID", $"node {node} of \"{chapter}\" is no player node");
        }

        public void Note(string id)
        {
            if (!story.Notepad.Entries.Any(e => e.ID == id))
                Fail("RevealNoteID", $"no note \"{id}\"");
        }

        public void Count(int count, int available, string what)
        {
            if (count < 2)
                Fail("Count", "a counting rule needs a count of at least 2");
            else if (count > available)
                Fail("Count", $"needs {count} but the story has only {available} {what}");
        }
    }
}
