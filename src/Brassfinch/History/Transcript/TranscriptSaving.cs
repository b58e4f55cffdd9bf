using Brassfinch.Core;
using Brassfinch.Engine.Logging;
using Brassfinch.Ui.Popups;

namespace Brassfinch.History.Transcript;

/// <summary>
/// "Save the story as a file" in the game: the run's story written into the player's documents folder
/// under a name made of the time, and the two paths shown in a popup (or what went wrong).
/// </summary>
public static class TranscriptSaving
{
    public const string SAVED_HEADER = "history_saved_header";
    public const string SAVED_TEXT = "history_saved_text";
    public const string FAILED = "history_save_failed";
    public const string NOTHING_YET = "history_nothing_yet";
    public const string FALLBACK_FOLDER = "Stories";

    /// <summary>The folder saved stories go into.</summary>
    public static string Folder(GameServices services) =>
        services.DocumentsFolder ?? Path.Join(services.Folders.SaveFolder, FALLBACK_FOLDER);

    /// <summary>Writes the story and tells the player where; the files, or null when nothing was written.</summary>
    public static TranscriptFiles? Save(StoryHistory history)
    {
        var services = GameApplication.Services;
        var strings = GameApplication.Strings;
        if (history.Rows.Count == 0)
        {
            OkPopup.Show(strings.GetById(NOTHING_YET), strings.GetById(SAVED_HEADER), null);
            return null;
        }
        try
        {
            var now = services.Device.LocalNow;
            var basePath = TranscriptExport.NewBasePath(services.Files, Folder(services), now);
            var files = StoryTranscript.Save(services.Files, GameApplication.GameFiles, basePath, history, strings, now);
            OkPopup.Show(string.Format(System.Globalization.CultureInfo.InvariantCulture, strings.GetById(SAVED_TEXT), files.Markdown, files.Html),
                strings.GetById(SAVED_HEADER), null);
            return files;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            services.Log.Warning($"The story could not be saved: {e.Message}");
            OkPopup.Show(string.Format(System.Globalization.CultureInfo.InvariantCulture, strings.GetById(FAILED), e.Message), strings.GetById(SAVED_HEADER), null);
            return null;
        }
    }

    /// <summary>The saved run (for the menu, where no story is being played).</summary>
    public static StoryHistory SavedHistory() =>
        StoryTranscript.Read(GameApplication.Services.Files, GameApplication.GameFiles, GameApplication.Saves.LoadQuestProgress(),
            GameApplication.Strings, GameApplication.Services.Log);
}
