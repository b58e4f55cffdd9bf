using System.Globalization;

namespace Brassfinch.Story.Core.Saves;

/// <summary>
/// What a save must hold beyond parsing: values the game could have written. A save that breaks one of
/// these is as broken as one that does not parse: it is kept aside and the player is told.
/// </summary>
public static class SaveChecks
{
    /// <summary>The longest countdown the story can save: a week (the longest wait of the story is hours).</summary>
    public const double MAX_TIME_LEFT = 7 * 24 * 3600;

    /// <summary>The problem with the record, or nothing when it could have been written by the game.</summary>
    public static string? FindProblem<T>(T record, SaveRules rules) => record switch
    {
        QuestState quest => QuestProblem(quest, rules),
        ChapterProgressState chapter => StatesProblem(chapter),
        _ => null,
    };

    private static string? QuestProblem(QuestState quest, SaveRules rules)
    {
        if (quest.Chapters.Count == 0)
            return "it lists no chapter";
        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < quest.Chapters.Count; i++)
        {
            var name = quest.Chapters[i];
            if (!SaveRules.IsSafeChapterName(name))
                return $"Chapters[{Index(i)}] is {ErrorText.Quote(name)}, which cannot be a chapter name";
            if (!rules.IsChapter(name))
                return $"Chapters[{Index(i)}] is {ErrorText.Quote(name)}, a chapter the game's data does not have";
            if (!seen.Add(name))
                return $"Chapters[{Index(i)}]: the chapter {ErrorText.Quote(name)} is listed twice";
        }
        if (!double.IsFinite(quest.TimePassed) || quest.TimePassed < 0 || quest.TimePassed > MAX_TIME_LEFT)
            return $"TimePassed is {quest.TimePassed.ToString(CultureInfo.InvariantCulture)}, outside 0 to {MAX_TIME_LEFT.ToString(CultureInfo.InvariantCulture)} seconds";
        var partners = new HashSet<InterlocutorType>();
        for (var i = 0; i < quest.Reactions.Interlocutors.Count; i++)
        {
            var partner = quest.Reactions.Interlocutors[i];
            var place = $"Reactions.Interlocutors[{Index(i)}]";
            if (partner is null)
                return place + " is null";
            if (!Enum.IsDefined(partner.InterlocutorType) || partner.InterlocutorType == InterlocutorType.Unknown)
                return $"{place}.InterlocutorType is {(int)partner.InterlocutorType}, which names no partner";
            if (!partners.Add(partner.InterlocutorType))
                return $"{place}: the partner {partner.InterlocutorType} is listed twice";
            if (!Enum.IsDefined(partner.OnlineStatus))
                return $"{place}.OnlineStatus is {(int)partner.OnlineStatus}, which is no status";
        }
        return null;
    }

    private static string? StatesProblem(ChapterProgressState chapter)
    {
        for (var i = 0; i < chapter.States.Count; i++)
        {
            var state = chapter.States[i];
            if (state is null)
                return $"States[{Index(i)}] is null";
            if (!Enum.IsDefined(state.Type))
                return $"States[{Index(i)}].Type is {(int)state.Type}, which is no event type";
            if (state.Index < 0)
                return $"States[{Index(i)}].Index is {Index(state.Index)}";
        }
        return null;
    }

    /// <summary>
    /// The chapter's last saved event must be one its dialogue can rebuild: the story resumes there.
    /// Earlier events that a newer version of the chapter lacks are only left out of the history.
    /// </summary>
    public static string? LastEventProblem(ChapterProgressState chapter, Dialogue dialogue)
    {
        if (chapter.States.Count == 0)
            return null;
        var last = chapter.States[^1];
        var cursor = new NodeTraveller(dialogue, new Reactions());
        cursor.SetNode(last.ID, last.Index);
        if (cursor.Current is null)
            return $"its last event names node {Index(last.ID)}, which the chapter does not have";
        // A node without text (a wait, a tag) still has its one position 0.
        if (last.Index > 0 && last.Index >= cursor.Messages.Length
            || cursor.EventData is not { } data || GameEventFactory.Create(last.Type, data) is null)
            return $"its last event ({last.Type} at node {Index(last.ID)}, message {Index(last.Index)}) cannot happen there";
        return null;
    }

    private static string Index(int value) => value.ToString(CultureInfo.InvariantCulture);
}
