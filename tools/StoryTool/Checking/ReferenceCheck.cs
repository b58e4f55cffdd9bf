using Brassfinch.Story;
using Brassfinch.Story.Core;
using Brassfinch.Story.Minigames;
using StoryTool.Loading;

namespace StoryTool.Checking;

/// <summary>
/// The parameters of tags name things that exist: notes, photos, music moods, minigame content;
/// and since the engine looks them up in the string table first, none of them may be a string id.
/// A word or password answer may be one on purpose: the answer then differs by language, and each
/// language's text must be a fit answer.
/// </summary>
internal static class ReferenceCheck
{
    public const int MAX_ANSWER_LETTERS = 20;

    public static readonly IReadOnlySet<string> MUSIC_IDS = new HashSet<string>(StringComparer.Ordinal)
    {
        "no", "adventure", "alarm", "alone", "heart", "lyrical",
    };

    // Tags whose parameter the engine passes through the string table before use.
    private static readonly string[] _resolvedTags = [TagWords.PHOTO, TagWords.ADD_NOTE, TagWords.MUSIC, TagWords.ONLINE];

    public static void Run(StoryFolder story, ChapterGraph graph, Pictures pictures, FaultList faults)
    {
        var notes = story.Notepad.Entries.Select(e => e.ID).ToHashSet(StringComparer.Ordinal);
        foreach (var (id, facts) in graph.Facts)
        {
            var extra = facts.Extra;
            var isAnswer = facts.Tag is MinigameFactory.WORD_TAG or MinigameFactory.PASSWORD_TAG;
            if (_resolvedTags.Contains(facts.Tag) && story.Strings.Strings.ContainsKey(extra))
                faults.AtNode(graph.File, id, "Extra", $"\"{extra}\" is also a string id, so the engine would use that string's text instead");
            switch (facts.Tag)
            {
                case TagWords.ADD_NOTE when !notes.Contains(extra):
                    faults.AtNode(graph.File, id, "Extra", $"no note \"{extra}\" in {StoryFolder.NOTEPAD_FILE}");
                    break;
                case TagWords.PHOTO:
                    pictures.CheckPhoto(extra, graph.File, Fault.NodePlace(id), "Extra", faults);
                    break;
                case TagWords.MUSIC when !MUSIC_IDS.Contains(extra.ToLowerInvariant()):
                    faults.AtNode(graph.File, id, "Extra", $"no music \"{extra}\"; the moods are {string.Join(", ", MUSIC_IDS)}");
                    break;
            }
            if (!isAnswer)
                continue;
            if (story.Strings.Strings.TryGetValue(extra, out var texts))
            {
                CheckAnswer(graph, id, facts, $"the {StringData.RU_CODE} answer of \"{extra}\"", texts.RU, faults);
                CheckAnswer(graph, id, facts, $"the {StringData.EN_CODE} answer of \"{extra}\"", texts.EN, faults);
            }
            else
            {
                CheckAnswer(graph, id, facts, "the answer", extra, faults);
            }
        }
    }

    private static void CheckAnswer(ChapterGraph graph, int id, NodeFacts facts, string what, string answer, FaultList faults)
    {
        if (answer.Length == 0 || answer.Any(char.IsWhiteSpace))
            faults.AtNode(graph.File, id, "Extra", $"{what} \"{answer}\" must be one word without spaces");
        else if (answer.Length > MAX_ANSWER_LETTERS)
            faults.AtNode(graph.File, id, "Extra", $"{what} \"{answer}\" has {answer.Length} letters, at most {MAX_ANSWER_LETTERS} fit");
        else if (facts.Tag == MinigameFactory.WORD_TAG && answer.Equals(MinigameFactory.TEST_ANSWER, StringComparison.OrdinalIgnoreCase))
            faults.AtNode(graph.File, id, "Extra", $"{what} \"{answer}\" plays the developer's test puzzle");
    }
}
