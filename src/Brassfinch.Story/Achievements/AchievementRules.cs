/*
 * Turns a rule name from the achievements file into a filled achievement object.
 * AchievementsLoader first asks Exists and IsCounting about the name, then calls Build, which
 * looks it up in _kinds and runs the function found there on the entry's parameters. Names are
 * compared ordinally, so "like" does not match "Like". A new kind needs an entry in _kinds and, if
 * it counts towards a total, its name in _counting as well.
 */
namespace Brassfinch.Story.Achievements;

/// <summary>The rule kinds "Achievements.json" can name, each building its rule object from the parameters.</summary>
internal static class AchievementRules
{
    private static readonly Dictionary<string, Func<AchievementParameters, Achievement>> _kinds = new(StringComparer.Ordinal)
    {
        ["Success"] = p => AtMessage(new MessageAchievement(), p),
        ["Like"] = p => AtMessage(new MessageAchievement(), p),
        ["BrokenHeart"] = p => AtMessage(new MessageAchievement(), p),
        ["BirdSwear"] = p => RevealedByNote(new NoteRevealedAchievement(), p),
        ["Grave"] = p => RevealedByNote(new NoteRevealedAchievement(), p),
        ["NewFriend"] = p => RevealedByNote(new NoteRevealedAchievement(), p),
        ["Ornithologist"] = p => RevealedByNote(new NoteRevealedAchievement(), p),
        ["Climber"] = p =>
        {
            // The generic helper returns the same AchievementClimber it was given, so the reveal
            // fields can be set without a cast.
            var climber = AtMessage(new AchievementClimber(), p);
            climber.RevealChapterID = p.Text("RevealChapterID");
            climber.RevealNodeID = p.Number("RevealNodeID");
            return climber;
        },
        ["ForestmanQuiz"] = p =>
        {
            var quiz = AtMessage(new AchievementForestmanQuiz(), p);
            quiz.RevealChapterID = p.Text("RevealChapterID");
            return quiz;
        },
        ["Berries"] = p => new AchievementBerries
        {
            ChapterID = p.Text("ChapterID"),
            NodeID1 = p.Number("NodeID1"),
            NodeID2 = p.Number("NodeID2"),
            NodeID3 = p.Number("NodeID3"),
            RevealChapterID = p.Text("RevealChapterID"),
            RevealNodeID = p.Number("RevealNodeID"),
        },
        ["Oops"] = _ => new AchievementOops(),
        ["Rude"] = p => new AchievementRude { RequiredAttitude = p.Number("RequiredAttitude") },
        ["Diligent"] = _ => new AchievementDiligent(),
        ["Gamer"] = _ => new AchievementGamer(),
        ["NotepadStory"] = p => new AchievementNotepadStory { noteGroup = p.Text("noteGroup"), RevealNoteID = p.Text("RevealNoteID") },
    };

    /// <summary>The rules that move towards a required count.</summary>
    private static readonly HashSet<string> _counting = new(StringComparer.Ordinal) { "Diligent", "Gamer", "NotepadStory" };

    public static IEnumerable<string> Kinds => _kinds.Keys;

    public static bool Exists(string rule) => _kinds.ContainsKey(rule);

    /// <summary>
    /// Decides how the loader checks Count: a kind left out of _counting loads without one and gets
    /// 0.
    /// </summary>
    public static bool IsCounting(string rule) => _counting.Contains(rule);

    /// <summary>
    /// The rule must exist: for an unknown name the indexer throws KeyNotFoundException, which the
    /// loader avoids by calling Exists first.
    /// </summary>
    public static Achievement Build(string rule, AchievementParameters parameters)
    {
        var achievement = _kinds[rule](parameters);
        // Has to follow the builder, since only then have the parameters this rule uses been read.
        parameters.RefuseUnread(rule);
        return achievement;
    }

    private static T AtMessage<T>(T achievement, AchievementParameters p) where T : MessageAchievement
    {
        achievement.ChapterID = p.Text("ChapterID");
        achievement.NodeID = p.Number("NodeID");
        return achievement;
    }

    private static NoteRevealedAchievement RevealedByNote(NoteRevealedAchievement achievement, AchievementParameters p)
    {
        // AtMessage fills ChapterID and NodeID, which leaves only the note id to set.
        AtMessage(achievement, p).RevealNoteID = p.Text("RevealNoteID");
        return achievement;
    }
}
