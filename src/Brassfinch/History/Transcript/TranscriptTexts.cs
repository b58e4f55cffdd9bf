using System.Globalization;
using Brassfinch.Story.Core;
using Brassfinch.Story;

namespace Brassfinch.History.Transcript;

/// <summary>The words of a transcript around the story's own: title, date, the choices marked, the endings.</summary>
public sealed class TranscriptTexts(StringsProject strings, DateTime savedAt)
{
    public const string TITLE = "transcript_title";
    public const string SAVED_AT = "transcript_saved_at";
    public const string CHOICE = "transcript_choice";
    public const string SILENT = "transcript_silent";
    public const string ENDINGS = "transcript_endings";
    public const string NO_ENDINGS = "transcript_no_endings";
    public const string PHOTO = "transcript_photo";

    public StringsProject Strings => strings;

    public string Title => strings.GetById(TITLE);

    public string SavedAt => Format(SAVED_AT, savedAt.ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture));

    public string Endings => strings.GetById(ENDINGS);

    public string NoEndings => strings.GetById(NO_ENDINGS);

    public string Speaker(MessageType type) => SpeakerColors.NameOf(strings, type);

    /// <summary>"your choice; the other reply: ..." (a silent reply: "chosen, not sent").</summary>
    public string Choice(HistoryRow reply) => reply.IsSilent ? strings.GetById(SILENT) : Format(CHOICE, StoryText.Plain(reply.OtherChoice));

    public string Photo(string id) => Format(PHOTO, id);

    /// <summary>What a row shows, tags gone (a wait with its length, a minigame without a word).</summary>
    public string Shown(HistoryRow row) => StoryText.Plain(HistoryRowTexts.Shown(row, strings));

    /// <summary>The chapter heading each ending was reached under.</summary>
    public static IEnumerable<(string Chapter, HistoryRow Ending)> EndingsOf(StoryHistory history)
    {
        var heading = "";
        foreach (var row in history.Rows)
        {
            if (row.Kind == HistoryRowKind.Heading)
                heading = row.Text;
            else if (row.Kind == HistoryRowKind.Ending)
                yield return (heading, row);
        }
    }

    private string Format(string id, params object[] values) => string.Format(CultureInfo.InvariantCulture, strings.GetById(id), values);
}
