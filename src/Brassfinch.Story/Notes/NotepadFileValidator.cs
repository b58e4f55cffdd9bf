/*
 * Walks the notes first, then the avatars, and throws a JsonDataException at the first fault, so
 * one run reports one problem. A normal return means every check passed; the data itself is not
 * changed.
 */
using System.Globalization;
using Brassfinch.Story.Core;

namespace Brassfinch.Story.Notes;

/// <summary>
/// Refuses a "Notepad.json" the notepad cannot be built from, naming the file and the member: a note
/// without id or group, an avatar without full id, or an id given twice.
/// </summary>
internal static class NotepadFileValidator
{
    public static void Validate(string path, NotepadData data)
    {
        // Ordinal comparison is case-sensitive: "a1" and "A1" count as two different ids.
        var ids = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < data.Entries.Count; i++)
        {
            // A zero-based JSON path: the third note gives "$.Entries[2]", and a missing id
            // extends it to "$.Entries[2].ID".
            var place = $"$.Entries[{Number(i)}]";
            var note = data.Entries[i] ?? throw new JsonDataException(path, "a note is null.", member: place);
            if (note.ID.Length == 0)
                throw new JsonDataException(path, "a note has no id.", member: place + ".ID");
            // Add returns false for an id already in the set, so the error points at the later
            // entry.
            if (!ids.Add(note.ID))
                throw new JsonDataException(path, $"the note id \"{note.ID}\" appears twice.", member: place + ".ID");
            if (note.GroupID.Length == 0)
                throw new JsonDataException(path, $"the note \"{note.ID}\" has no group.", member: place + ".GroupID");
        }

        // A separate set, so a note and an avatar may share an id.
        var fullIDs = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < data.Avatars.Count; i++)
        {
            var place = $"$.Avatars[{Number(i)}]";
            var avatar = data.Avatars[i] ?? throw new JsonDataException(path, "an avatar is null.", member: place);
            if (avatar.FullID.Length == 0)
                throw new JsonDataException(path, "an avatar has no full id.", member: place + ".FullID");
            if (!fullIDs.Add(avatar.FullID))
                throw new JsonDataException(path, $"the avatar full id \"{avatar.FullID}\" appears twice.", member: place + ".FullID");
        }
    }

    private static string Number(int index) => index.ToString(CultureInfo.InvariantCulture);
}
