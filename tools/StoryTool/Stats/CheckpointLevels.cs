using StoryTool.Checking;

namespace StoryTool.Stats;

/// <summary>
/// Two levels of one attitude checkpoint (a KARMA node) compared: how many messages the story told from
/// each level's node runs apart, and whether they can reach different chapters or endings. A checkpoint
/// earns its place when every pair of its levels is at least <see cref="MIN_MESSAGES"/> messages apart
/// and changes a later outcome.
/// </summary>
internal sealed record CheckpointLevels(string Chapter, int Checkpoint, int LevelA, int LevelB, ChoiceKind Kind)
{
    public const int MIN_MESSAGES = 10;

    public bool MeetsTheRule => !Kind.SameNode && Kind.MessagesApart >= MIN_MESSAGES && Kind.ChangesOutcome;

    public static IEnumerable<CheckpointLevels> Of(IReadOnlyDictionary<string, ChapterGraph> graphs)
    {
        foreach (var (name, graph) in graphs)
        {
            foreach (var karma in graph.Facts.Values.Where(f => f.IsKarma).OrderBy(f => f.Node.ID))
            {
                var levels = graph.Successors[karma.Node.ID].Distinct().Order().ToArray();
                for (var i = 0; i < levels.Length; i++)
                {
                    for (var j = i + 1; j < levels.Length; j++)
                        yield return new CheckpointLevels(name, karma.Node.ID, levels[i], levels[j], ChoiceKind.Between(graph, levels[i], levels[j]));
                }
            }
        }
    }

    public override string ToString() =>
        $"{Chapter,-22} {Checkpoint,4}  {LevelA}/{LevelB}  " +
        $"{(Kind.MessagesApart == int.MaxValue ? "never join" : $"{Kind.MessagesApart} messages apart"),-20} " +
        $"{(Kind.ChangesOutcome ? "outcome differs" : "same outcomes"),-16}{(MeetsTheRule ? "" : "  (falls short)")}";
}
