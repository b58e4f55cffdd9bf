using System.Globalization;
using Brassfinch.Story.Core;
using Brassfinch.Story.Notes;

namespace Brassfinch.Notes.Views;

/// <summary>The notepad's texts, looked up in the string table when they are shown.</summary>
public static class NotepadTexts
{
    public const string NAME_PREFIX = "notepad_name_";
    public const string NOTE_PREFIX = "notepad_note_";
    public const string PROGRESS_FORMAT = "notepad_notes_progress";
    public const string DATE_FORMAT = "notepad_date_format";

    public static string GroupName(StringsProject strings, string groupID) => strings.GetById(NAME_PREFIX + groupID);

    /// <summary>Found notes of the group out of all its notes.</summary>
    public static string Progress(StringsProject strings, NotepadGroup group) =>
        string.Format(CultureInfo.InvariantCulture, strings.GetById(PROGRESS_FORMAT), group.GetRevealedCount(), group.GetTotalCount());

    public static string NoteText(StringsProject strings, NotepadEntry entry) => strings.GetById(NOTE_PREFIX + entry.ID);

    /// <summary>
    /// The date of finding in the table's pattern. The invariant culture keeps the text the same on every
    /// machine; its month names are English, so the Russian pattern is written in digits only.
    /// </summary>
    public static string Date(StringsProject strings, DateTime date) =>
        date.ToString(strings.GetById(DATE_FORMAT), CultureInfo.InvariantCulture);

    /// <summary>"#" and the note's place in the group detail, from 1.</summary>
    public static string Number(int number) => "#" + number.ToString(CultureInfo.InvariantCulture);
}
