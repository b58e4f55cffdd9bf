/*
 * Goes through a chapter's nodes and compares each tag with what the engine does with it on that
 * kind of node. Run first sorts out unknown words, then splits: player nodes get only the test for
 * honoured tags and the key point test, while character nodes also have their phrase count and
 * parameter checked. Nodes without a tag are skipped.
 */
using Brassfinch.Story;
using StoryTool.Loading;

namespace StoryTool.Checking;

/// <summary>Tags that the engine would read differently from what the writer meant.</summary>
internal static class TagCheck
{
    // Tags a player node honours; any other is ignored there.
    private static readonly string[] _playerTags = [TagWords.KEY_POINT, TagWords.UNLOCK, TagWords.UNLOCK_ADS];

    /// <summary>
    /// The plain tag words. DO_NOT_PRINT and minigame tags are recognised separately in Run, so a
    /// new tag word missing here would be reported as no tag.
    /// </summary>
    private static readonly string[] _words =
    [
        TagWords.WAIT, TagWords.ENDING, TagWords.UNLOCK, TagWords.UNLOCK_ADS, TagWords.ONLINE, TagWords.PHOTO,
        TagWords.ADD_NOTE, TagWords.KEY_POINT, TagWords.MUSIC,
    ];

    // Tags that act at every phrase of a node: their phrases are never shown and the event repeats.
    private static readonly string[] _everyPhraseTags = [TagWords.WAIT, TagWords.ONLINE, TagWords.ADD_NOTE, TagWords.MUSIC, TagWords.UNLOCK_ADS];

    public static void Run(StoryFolder story, ChapterGraph graph, IReadOnlySet<string> knownMinigames, FaultList faults)
    {
        foreach (var (id, facts) in graph.Facts)
        {
            var tag = facts.Tag;
            if (tag.Length == 0)
                continue;
            // Matched by prefix, so a tag with more text after the word still counts.
            var isDoNotPrint = tag.StartsWith(TagWords.DO_NOT_PRINT, StringComparison.Ordinal);
            if (!isDoNotPrint && !facts.IsMinigame && !_words.Contains(tag))
            {
                faults.AtNode(graph.File, id, "Tag", $"\"{facts.Node.Tag.RawText}\" is no tag word; the node plays as a plain message");
                // An unknown word gets this one fault only; the checks below would judge it as a
                // tag it is not.
                continue;
            }
            if (facts.Node.IsPlayer)
            {
                if (!isDoNotPrint && !_playerTags.Contains(tag))
                    faults.AtNode(graph.File, id, "Tag", $"a player node ignores \"{tag}\"");
                CheckKeyPoint(graph, id, facts, faults);
                // Player nodes stop here, so a minigame tag on one is reported as ignored and its
                // parameter is not examined.
                continue;
            }
            if (isDoNotPrint)
                faults.AtNode(graph.File, id, "Tag", "\"DO_NOT_PRINT\" only hides a player's reply; a character's node ignores it");
            CheckOnPhrases(graph, id, facts, faults);
            CheckParameter(story, graph, id, facts, knownMinigames, faults);
            CheckKeyPoint(graph, id, facts, faults);
        }
    }

    private static void CheckOnPhrases(ChapterGraph graph, int id, NodeFacts facts, FaultList faults)
    {
        // With one phrase or none, acting at the last phrase and acting at every phrase come to
        // the same thing, so there is nothing to report.
        var phrases = facts.Phrases;
        if (phrases <= 1)
            return;
        var tag = facts.Tag;
        // At most one branch applies. With three phrases, a PHOTO fires once, at the third, while
        // a WAIT fires three times and falls to the last branch.
        if (tag is TagWords.PHOTO or TagWords.ENDING)
            faults.AtNode(graph.File, id, "Tag", $"\"{tag}\" acts only at the last of the node's {phrases} phrases; give it a node of one phrase");
        else if (tag == TagWords.UNLOCK)
            faults.AtNode(graph.File, id, "Tag", $"an \"UNLOCK\" node must have one phrase, it has {phrases}");
        else if (_everyPhraseTags.Contains(tag) || facts.IsMinigame)
            faults.AtNode(graph.File, id, "Tag", $"\"{tag}\" acts at every one of the node's {phrases} phrases, which are never shown");
    }

    private static void CheckParameter(StoryFolder story, ChapterGraph graph, int id, NodeFacts facts, IReadOnlySet<string> knownMinigames, FaultList faults)
    {
        var tag = facts.Tag;
        // Zero is allowed; "-5" is a fault, as is text that does not parse.
        if (tag == TagWords.WAIT && (!NodeFacts.TryParseNumber(facts.Extra, out var seconds) || seconds < 0))
            faults.AtNode(graph.File, id, "Extra", $"the wait \"{facts.Extra}\" is no number of seconds");
        // A tag can count as a minigame in the node's facts and still be absent from the known
        // set, so both are consulted.
        if (facts.IsMinigame && !knownMinigames.Contains(tag))
            faults.AtNode(graph.File, id, "Tag", $"\"{tag}\" is no minigame the game knows");
        if ((tag == TagWords.ONLINE || facts.IsKarma) && facts.Partner is null)
            faults.AtNode(graph.File, id, "NodeType", $"\"{tag} {facts.Extra}\" only works for Magpie (\"MainNpc\") or Helga, not \"{facts.Node.Type}\"");
        // The count is tested first because a node may have no messages; such a node has no "Next"
        // to judge.
        if (facts.IsGameOver && facts.Node.Messages.Count > 0 && facts.Node.Messages[0].NextID != -1)
            faults.AtNode(graph.File, id, "Texts[0].Next", "the game is over here; the \"Next\" must be -1 or the story would play on");
        if (facts.IsChapterEnd && !story.Chapters.ContainsKey(facts.Extra))
            faults.AtNode(graph.File, id, "Extra", $"the next chapter \"{facts.Extra}\" has no chapter file");
    }

    // The engine records a key point only when the position is reached by the regular advance.
    private static void CheckKeyPoint(ChapterGraph graph, int id, NodeFacts facts, FaultList faults)
    {
        if (facts.Tag != TagWords.KEY_POINT)
            return;
        // The first reason that applies is the one reported, so a node gets at most one key point
        // fault. A single predecessor is enough: a node reached from both a plain message and a
        // reply is still reported.
        string? why = null;
        if (id == graph.Dialogue.StartID)
            why = "it is the chapter's start";
        else if (graph.PredecessorsOf(id).Any(p => graph.Facts[p].Node.IsPlayer))
            why = "it comes right after a reply";
        else if (graph.PredecessorsOf(id).Any(p => graph.Facts[p].IsKarma))
            why = "it is the target of a KARMA jump";
        if (why is not null)
            faults.AtNode(graph.File, id, "Tag", $"this \"KEY_POINT\" records nothing: {why}");
    }
}
