using Brassfinch.Story.Chapters;
using Brassfinch.Story.Core;
using Brassfinch.Story;

namespace Brassfinch.Chat.History;

/// <summary>
/// The line that a chapter of the catalogue begins ("Chapter 2: The Forest"), made when the story enters
/// the first part of a catalogue chapter; the chat shows its title card over the messages when it is new.
/// </summary>
public sealed class HistoryChapterEntry : HistoryEntry, IChatLine
{
    public const string LINE_ID = "ui_chapter_line";
    public const string NUMBER_ID = "ui_chapter_number";

    private HistoryChapterEntry(LogicalChapter chapter, StringsProject strings, string sample)
        : base(HistoryEntryType.Chapter, sample)
    {
        TitleID = chapter.Name;
        Number = chapter.OrderNumber;
        Read(strings);
    }

    /// <summary>The string id of the catalogue chapter's name.</summary>
    public string TitleID { get; }

    public int Number { get; }

    /// <summary>The chapter's name in the language in use.</summary>
    public string Title { get; private set; } = "";

    /// <summary>"Chapter N" in the language in use.</summary>
    public string NumberText { get; private set; } = "";

    public string Message { get; private set; } = "";

    /// <summary>The entry for a chapter's beginning; none when the chapter is not the first part of a catalogue chapter.</summary>
    public static HistoryChapterEntry? For(BeginChapterEvent begin, Content? content, StringsProject strings, string sample)
    {
        var chapter = content?.Chapters.FirstOrDefault(c => c.FirstChapterID == begin.ChapterID);
        return chapter is null ? null : new HistoryChapterEntry(chapter, strings, sample);
    }

    public override void Relocalize(Func<QuestEvent, QuestEvent> localize, StringsProject strings) => Read(strings);

    private void Read(StringsProject strings)
    {
        Title = strings.GetById(TitleID);
        NumberText = Format(strings.GetById(NUMBER_ID), Number);
        Message = Format(strings.GetById(LINE_ID), Number, Title);
    }

    // A table text without its places shows as it is rather than failing.
    private static string Format(string pattern, params object[] values)
    {
        try
        {
            return string.Format(System.Globalization.CultureInfo.CurrentCulture, pattern, values);
        }
        catch (FormatException)
        {
            return pattern;
        }
    }
}
