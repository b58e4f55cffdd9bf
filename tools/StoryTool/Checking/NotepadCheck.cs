/*
 * Checks the notes first and then the avatars, adding faults for both to the same list. The groups
 * gathered from the notes serve twice: to find partner groups without notes and to test each
 * avatar's character. Missing note pictures go through the shared Pictures object, which decides
 * between a fault and a warning.
 */
using Brassfinch.Story;
using StoryTool.Loading;

namespace StoryTool.Checking;

/// <summary>"Notepad.json": unique notes with their texts and pictures, the partners' groups, portrait nodes that exist.</summary>
internal static class NotepadCheck
{
    public const string NOTE_TEXT_PREFIX = "notepad_note_";
    public static readonly string[] PARTNER_GROUPS = ["magpie", "helga"];

    public static void Run(StoryFolder story, Pictures pictures, FaultList faults)
    {
        const string FILE = StoryFolder.NOTEPAD_FILE;
        var ids = new HashSet<string>(StringComparer.Ordinal);
        var entries = story.Notepad.Entries;
        for (var i = 0; i < entries.Count; i++)
        {
            var note = entries[i];
            var place = $"Entries[{i}] \"{note.ID}\"";
            // Add returns false for an id already in the set, so the second and later uses are
            // reported, not the first.
            if (note.ID.Length == 0 || !ids.Add(note.ID))
                faults.Add(FILE, place, "ID", "the note id is empty or used twice");
            // Tested before the prefix, because every id starts with an empty group and would
            // pass. With group "helga", the id "helga_1" passes and "note_1" does not.
            if (note.GroupID.Length == 0)
                faults.Add(FILE, place, "GroupID", "every note needs a group");
            else if (!note.ID.StartsWith(note.GroupID, StringComparison.Ordinal))
                faults.Add(FILE, place, "ID", $"the id must begin with its group \"{note.GroupID}\" so that the group's achievement counts it");
            // The text's string id is derived from the note's id: "helga_1" needs the string
            // "notepad_note_helga_1".
            TextCheck.CheckStringId(story, NOTE_TEXT_PREFIX + note.ID, FILE, place, "ID", faults);
            if (!string.IsNullOrEmpty(note.PhotoID))
                pictures.CheckPhoto(note.PhotoID, FILE, place, "PhotoID", faults);
        }

        var groups = entries.Select(e => e.GroupID).ToHashSet(StringComparer.Ordinal);
        foreach (var partner in PARTNER_GROUPS.Where(p => !groups.Contains(p)))
            faults.Add(FILE, "", "GroupID", $"the partner group \"{partner}\" has no notes");

        var fullIds = new HashSet<string>(StringComparer.Ordinal);
        var avatars = story.Notepad.Avatars;
        for (var i = 0; i < avatars.Count; i++)
        {
            var avatar = avatars[i];
            var place = $"Avatars[{i}]";
            if (!groups.Contains(avatar.Character))
                faults.Add(FILE, place, "Character", $"no group \"{avatar.Character}\"");
            if (!fullIds.Add(avatar.FullID))
                faults.Add(FILE, place, "FullID", "used twice");
            if (!NodeExists(story, avatar.FullID))
                faults.Add(FILE, place, "FullID", $"\"{avatar.FullID}\" names no node (chapter, \"-\", node id)");
        }
    }

    private static bool NodeExists(StoryFolder story, string fullId)
    {
        // The last dash is the separator, so a chapter name may contain dashes: "night-train-12"
        // is node 12 of "night-train". A cut of -1 means no dash and 0 an empty chapter name; both
        // fail.
        var cut = fullId.LastIndexOf('-');
        return cut > 0
            && story.Chapters.TryGetValue(fullId[..cut], out var dialogue)
            && int.TryParse(fullId[(cut + 1)..], out var id)
            && dialogue.GetNodeById(id) is Node;
    }
}
