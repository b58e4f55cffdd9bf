/*
 * Compares each achievement with the story's strings, pictures, platform ids, chapters, notes and
 * endings, and records what does not fit in the FaultList. Run does the checks common to all
 * achievements, then CheckRule picks those of the achievement's type. Both work through a
 * RuleCheck made for that one achievement, which holds the graphs, the fault list and the place
 * text put on its faults. A failed check adds a fault and does not throw, so one run can report
 * several.
 */
using Brassfinch.Story;
using Brassfinch.Story.Achievements;
using Brassfinch.Story.Services;
using StoryTool.Loading;

namespace StoryTool.Checking;

/// <summary>
/// "Achievements.json" as the game builds it: names in both languages, platform ids the deployment ships,
/// and rule parameters that name chapters, nodes, notes and counts this story has.
/// </summary>
internal static class AchievementsCheck
{
    private const string FILE = StoryFolder.ACHIEVEMENTS_FILE;

    public static void Run(StoryFolder story, IReadOnlyDictionary<string, ChapterGraph> graphs, FaultList faults)
    {
        for (var i = 0; i < story.Achievements.Length; i++)
        {
            var achievement = story.Achievements[i];
            // The index counts from 0 and stands beside the ID, so entries with an empty or
            // repeated ID can still be told apart: the third entry is placed at [2].
            var rule = new RuleCheck(graphs, faults, $"[{i}] \"{achievement.ID}\"");
            TextCheck.CheckStringId(story, Achievement.NAME_PREFIX + achievement.ID, FILE, rule.Place, "ID", faults);
            TextCheck.CheckStringId(story, Achievement.DESCRIPTION_PREFIX + achievement.ID, FILE, rule.Place, "ID", faults);
            // Without a list of platform ids (null) this check is skipped; an empty list would
            // refuse every id.
            if (story.PlatformAchievementIDs is { } shipped && !shipped.Contains(achievement.GPGID))
                rule.Fail("GPGID", $"\"{achievement.GPGID}\" is not one of the platform ids of {ServicesSettings.FILE_NAME}");
            if (!Pictures.Exists(story, ICONS_FOLDER, achievement.Icon))
                rule.Fail("Icon", $"no picture \"Images/{ICONS_FOLDER}/{achievement.Icon}\" (.png or .jpg)");
            CheckRule(story, graphs, achievement, rule);
        }
    }

    // The list and the notices show each achievement's medal from this folder of the pictures.
    private const string ICONS_FOLDER = "Achievements";

    private static void CheckRule(StoryFolder story, IReadOnlyDictionary<string, ChapterGraph> graphs, Achievement achievement, RuleCheck rule)
    {
        // This stands outside the switch because a switch runs only one case: an achievement that
        // is a MessageAchievement and also one of the types below gets both checks.
        if (achievement is MessageAchievement message)
            rule.Message(message.ChapterID, "ChapterID", message.NodeID, "NodeID");
        switch (achievement)
        {
            case NoteRevealedAchievement byNote:
                rule.Note(story, byNote.RevealNoteID);
                break;
            case AchievementClimber climber:
                rule.Choice(climber.RevealChapterID, climber.RevealNodeID);
                break;
            case AchievementForestmanQuiz quiz:
                rule.Chapter(quiz.RevealChapterID, "RevealChapterID");
                break;
            case AchievementBerries berries:
                rule.Message(berries.ChapterID, "ChapterID", berries.NodeID1, "NodeID1");
                rule.Message(berries.ChapterID, "ChapterID", berries.NodeID2, "NodeID2");
                rule.Message(berries.ChapterID, "ChapterID", berries.NodeID3, "NodeID3");
                rule.Message(berries.RevealChapterID, "RevealChapterID", berries.RevealNodeID, "RevealNodeID");
                break;
            case AchievementDiligent:
                // Endings are summed over all logical chapters: if there are two, with 3 and 4
                // endings, a Count of 7 passes and 8 is a fault.
                rule.Count(achievement.Count, story.Content.Sum(l => l.Chapters.Sum(c => c.Endings.Count)), "endings");
                break;
            case AchievementGamer:
                // Counts minigame nodes from Facts, not Reached, so nodes that no path from the
                // start leads to are included.
                rule.Count(achievement.Count, graphs.Values.Sum(g => g.Facts.Values.Count(f => f.IsMinigame)), "minigame nodes");
                break;
            case AchievementNotepadStory notes:
                rule.Note(story, notes.RevealNoteID);
                // Every string starts with the empty string, so without this case an empty
                // noteGroup would count the whole notepad; it counts 0 instead, and any Count
                // above 0 is a fault.
                var inGroup = notes.noteGroup.Length == 0 ? 0 : story.Notepad.Entries.Count(e => e.ID.StartsWith(notes.noteGroup, StringComparison.Ordinal));
                rule.Count(achievement.Count, inGroup, $"notes whose id begins with \"{notes.noteGroup}\"");
                break;
        }
    }

    /// <summary>Checks of one achievement's parameters, each naming the parameter it read.</summary>
    private sealed class RuleCheck(IReadOnlyDictionary<string, ChapterGraph> graphs, FaultList faults, string place)
    {
        public string Place => place;

        public void Fail(string key, string problem) => faults.Add(FILE, place, key, problem);

        /// <summary>
        /// Returns null only after recording the fault, so callers just stop: a missing chapter
        /// does not also bring a fault about its node.
        /// </summary>
        public ChapterGraph? Chapter(string chapter, string key)
        {
            if (graphs.TryGetValue(chapter, out var graph))
                return graph;
            Fail(key, $"no chapter \"{chapter}\"");
            return null;
        }

        /// <summary>The node delivers a message (a character's node whose phrase is shown).</summary>
        public void Message(string chapter, string chapterKey, int node, string nodeKey)
        {
            if (Chapter(chapter, chapterKey) is not { } graph)
                return;
            if (!graph.Facts.TryGetValue(node, out var facts))
                Fail(nodeKey, $"\"{chapter}\" has no node {node}");
            else if (!ShowsMessage(facts))
                Fail(nodeKey, $"node {node} of \"{chapter}\" delivers no message, so the rule never sees one");
        }

        public void Choice(string chapter, int node)
        {
            // A node that is absent and one that is not the player's give the same fault; facts is
            // read only when the lookup succeeded.
            if (Chapter(chapter, "RevealChapterID") is { } graph && !(graph.Facts.TryGetValue(node, out var facts) && facts.Node.IsPlayer))
                Fail("RevealNodeID", $"node {node} of \"{chapter}\" is no player node");
        }

        public void Note(StoryFolder story, string id)
        {
            if (!story.Notepad.Entries.Any(e => e.ID == id))
                Fail("RevealNoteID", $"no note \"{id}\"");
        }

        public void Count(int count, int available, string what)
        {
            if (count > available)
                Fail("Count", $"needs {count} but the story has only {available} {what}");
        }

        // Waits, minigames, notes, music, online status and jumps record other events than a message.
        private static bool ShowsMessage(NodeFacts facts) =>
            !facts.Node.IsPlayer && !facts.IsMinigame && !facts.IsKarma
            && facts.Tag is not (TagWords.WAIT or TagWords.ADD_NOTE or TagWords.MUSIC or TagWords.ONLINE or TagWords.UNLOCK or TagWords.UNLOCK_ADS);
    }
}
