/*
 * Loads the story and prints its statistics in one pass from top to bottom: a text table per
 * chapter, the features found in node tags, then the branching of choices, the attitude
 * checkpoints and a typical path. Run drives it all; WriteBranching prints its table and hands the
 * choice kinds back for the closing summary line. The string table's current language is shared
 * state: it is switched for each column while counting and set to English before the chapter
 * graphs are built.
 */
using Brassfinch.Engine.IO;
using Brassfinch.Story;
using Brassfinch.Story.Core;
using StoryTool.Checking;
using StoryTool.Loading;
using StoryTool.Stats;

namespace StoryTool.Commands;

/// <summary>
/// `stats`: how much story there is, per chapter and language, and which features it uses; how its
/// choices branch, per chapter and in all; and what a typical play-through shows (the median of
/// --runs seeded runs). The last line is "choices C, differing D (P %), median path M messages".
/// </summary>
internal static class StatsCommand
{
    /// <summary>
    /// With empty pieces dropped, a run of breaks counts once: "Wait,  what?" is two words. A dash
    /// standing between spaces counts as a word too.
    /// </summary>
    private static readonly char[] _wordBreaks = [' ', '\n', '\t'];

    public static int Run(IFileStore files, CommandOptions options, TextWriter output)
    {
        var faults = new FaultList();
        var story = StoryFolder.Load(files, options.DataFolder, faults);
        foreach (var fault in faults.All)
            output.WriteLine(fault);
        if (story is null)
            return 1;

        // Sorted by ordinal comparison, so the lists print in the same order on any machine and
        // two reports can be compared line by line.
        var tags = new SortedDictionary<string, int>(StringComparer.Ordinal);
        var minigames = new SortedSet<string>(StringComparer.Ordinal);
        var photos = new SortedSet<string>(StringComparer.Ordinal);
        var notes = new SortedSet<string>(StringComparer.Ordinal);
        var totals = NodeFacts.LANGUAGES.ToDictionary(l => l, _ => (Phrases: 0, Words: 0));
        output.WriteLine("chapter                 nodes   RU phrases  RU words   EN phrases  EN words");
        foreach (var (name, dialogue) in story.Chapters)
        {
            var row = $"{name,-22} {dialogue.NodeCount,6}";
            foreach (var language in NodeFacts.LANGUAGES)
            {
                // Texts reads through the current language, so this must come before the phrases
                // are gathered, and ToList must finish gathering them before the next language is
                // set.
                story.Strings.SetCurrentLanguage(language);
                var phrases = dialogue.Nodes.SelectMany(Texts).ToList();
                var words = phrases.Sum(p => p.Split(_wordBreaks, StringSplitOptions.RemoveEmptyEntries).Length);
                totals[language] = (totals[language].Phrases + phrases.Count, totals[language].Words + words);
                row += $" {phrases.Count,12} {words,9}";
            }
            output.WriteLine(row);
            foreach (var node in dialogue.Nodes)
            {
                // Upper-casing makes "photo" and "PHOTO" one entry and lets the ordinal
                // comparisons below match. Nodes without a tag are skipped here but still count in
                // the chapter's node number.
                var tag = node.Tag.RawText.ToUpperInvariant();
                if (tag.Length == 0)
                    continue;
                tags[tag] = tags.GetValueOrDefault(tag) + 1;
                // The chapter is part of the entry, so a minigame tag used in two chapters counts
                // twice, while a photo or note used in two chapters counts once.
                if (tag.StartsWith(TagWords.MINIGAME_PREFIX, StringComparison.Ordinal))
                    minigames.Add($"{tag} ({name})");
                if (tag == TagWords.PHOTO)
                    photos.Add(node.Extra.RawText);
                if (tag == TagWords.ADD_NOTE)
                    notes.Add(node.Extra.RawText);
            }
        }
        output.WriteLine($"{"total",-22} {story.Chapters.Values.Sum(d => d.NodeCount),6}" +
            string.Concat(NodeFacts.LANGUAGES.Select(l => $" {totals[l].Phrases,12} {totals[l].Words,9}")));
        output.WriteLine("tags: " + string.Join(", ", tags.Select(t => $"{t.Key} {t.Value}")));
        output.WriteLine($"minigames ({minigames.Count}): " + string.Join(", ", minigames));
        output.WriteLine($"photos ({photos.Count}): " + string.Join(", ", photos));
        output.WriteLine($"notes handed out ({notes.Count} of {story.Notepad.Entries.Count}): " + string.Join(", ", notes));
        // The loop above leaves the last counted language set; everything below runs after this
        // switch, so the order of LANGUAGES has no effect on it.
        story.Strings.SetCurrentLanguage(StringData.EN_CODE);

        var graphs = story.Chapters.ToDictionary(c => c.Key, c => new ChapterGraph(story, c.Key, c.Value), StringComparer.Ordinal);
        var all = WriteBranching(graphs, output);
        WriteCheckpoints(graphs, output);
        var path = TypicalPath.Measure(story, graphs, options.Runs, options.Seed);
        output.WriteLine($"typical path (median of {path.Runs} runs): {path.Messages} messages, {path.Choices} replies chosen, {path.Waits} waits of {path.SecondsWaited} s in all");
        var matters = all.Count(k => k.Matters);
        // Without choices the division would be 0/0, hence the fixed 0. Math.Round takes halves to
        // the even number: 1 of 8 is 12.5 and prints 12, 3 of 8 is 37.5 and prints 38.
        var percent = all.Count == 0 ? 0 : (int)Math.Round(100.0 * matters / all.Count);
        output.WriteLine($"choices {all.Count}, differing {matters} ({percent} %), median path {path.Messages} messages");
        return 0;
    }

    // The branching table: per chapter and for the whole story; returns every choice point's kind.
    private static List<ChoiceKind> WriteBranching(IReadOnlyDictionary<string, ChapterGraph> graphs, TextWriter output)
    {
        output.WriteLine($"branching                choices  same  merge<={ChoiceKind.MERGE_MESSAGES}  differ>={ChoiceKind.MERGE_MESSAGES + 1}  losing  chapter/ending  matter");
        var all = new List<ChoiceKind>();
        void Row(string name, IReadOnlyCollection<ChoiceKind> kinds) =>
            output.WriteLine($"{name,-22} {kinds.Count,9} {kinds.Count(k => k.SameNode),5} {kinds.Count(k => k.Merges),9} {kinds.Count(k => k.Differs),10} " +
                $"{kinds.Count(k => k.Losing),7} {kinds.Count(k => k.ChangesOutcome),15} {kinds.Count(k => k.Matters),7}");
        foreach (var (name, graph) in graphs)
        {
            // A player node with fewer than two messages offers nothing to choose between and is
            // left out. Each column then counts its own flag over these kinds, so nothing here
            // makes a row's columns add up to its choices.
            var kinds = graph.Facts.Values.Where(f => f.Node.IsPlayer && f.Node.Messages.Count >= 2).Select(f => ChoiceKind.Of(graph, f.Node.ID)).ToList();
            Row(name, kinds);
            all.AddRange(kinds);
        }
        Row("total", all);
        return all;
    }

    // Every pair of levels of every attitude checkpoint, and how many pairs differ as much as they should.
    private static void WriteCheckpoints(IReadOnlyDictionary<string, ChapterGraph> graphs, TextWriter output)
    {
        // Held as a list because the pairs are counted first and printed after. Without
        // checkpoints the line reads "0 of 0" and no pairs follow.
        var pairs = CheckpointLevels.Of(graphs).ToList();
        output.WriteLine($"attitude checkpoints: {pairs.Count(p => p.MeetsTheRule)} of {pairs.Count} level pairs at least {CheckpointLevels.MIN_MESSAGES} messages apart and changing an outcome");
        foreach (var pair in pairs)
            output.WriteLine(pair.ToString());
    }

    // The phrases a node shows: a character's phrases, or the player's two replies. The empty text of a
    // silent node (music, note, jump) is no phrase anyone reads.
    private static IEnumerable<string> Texts(Node node) =>
        (node.IsPlayer ? node.Messages.Take(2).Select(m => m.Text.LocalizedText) : node.Messages.Take(1).SelectMany(m => m.Text.GetPhrases()))
            .Where(p => p.Length > 0);
}
