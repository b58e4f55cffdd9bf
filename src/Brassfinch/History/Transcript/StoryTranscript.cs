using Brassfinch.Engine.IO;
using Brassfinch.Engine.Logging;
using Brassfinch.Story.Chapters;
using Brassfinch.Story.Core.Saves;
using Brassfinch.Story.Core;
using Brassfinch.Story;

namespace Brassfinch.History.Transcript;

/// <summary>
/// A saved story read back for a transcript without playing it: the event record of every chapter
/// rebuilt on the chapter files, named by the catalogue, and written as Markdown and HTML. Nothing of
/// the save is changed.
/// </summary>
public static class StoryTranscript
{
    /// <summary>The history of the run saved below <paramref name="savesRoot"/> (the "Saves" folder).</summary>
    public static StoryHistory Read(IFileStore files, FileSystem gameFiles, SaveStorage storage, string savesRoot, StringsProject strings, ILog log) =>
        Read(files, gameFiles, new QuestProgress(storage, savesRoot), strings, log);

    /// <summary>The history of a saved run, read on a copy of its progress that nobody plays.</summary>
    public static StoryHistory Read(IFileStore files, FileSystem gameFiles, QuestProgress progress, StringsProject strings, ILog log)
    {
        var data = new QuestData(new DialoguesManager(files, gameFiles.Root, strings), new Reactions(files, gameFiles.GetPath(Reactions.FILE_NAME)));
        var content = new Content(files);
        content.Initialize(gameFiles.GetPath(Content.FILE_NAME));
        return StoryHistory.Build(new QuestEventManager(data, progress, log), strings, ChapterHeadings.From(content, strings));
    }

    /// <summary>Writes the run's story as "<paramref name="basePath"/>.md" and ".html".</summary>
    public static TranscriptFiles Save(IFileStore files, FileSystem gameFiles, string basePath, StoryHistory history, StringsProject strings, DateTime now) =>
        TranscriptExport.Write(files, basePath, history, new TranscriptTexts(strings, now), new TranscriptPictures(files, gameFiles), strings.CurrentLanguage);
}
