using Brassfinch.Story.Core.Saves;

namespace Brassfinch.Chapters.Views;

/// <summary>Prepares the saved story to be played again from a chapter picked in the chapter list.</summary>
public static class ChapterReplay
{
    /// <summary>
    /// The saved story is loaded anew and put back to the chapter's start: its snapshot when there is a
    /// complete one, otherwise the chapters after it are cut off. An empty id (the list was closed) does
    /// nothing; true when the story was moved.
    /// </summary>
    public static bool Prepare(SavesManager saves, string chapterID)
    {
        if (string.IsNullOrEmpty(chapterID))
            return false;
        saves.LoadQuestProgress().GoToChapter(chapterID);
        return true;
    }
}
