using Brassfinch.Core;
using Brassfinch.History.Transcript;
using Brassfinch.History.Views;
using Brassfinch.History;
using Brassfinch.Ui.Views;

namespace Brassfinch.Chat.Window;

/// <summary>The history of the run, opened from the header, and the transcript saved from it.</summary>
public sealed partial class ChatWindow
{
    public const string SHOW_HISTORY = "history";

    public HistoryView? HistoryView;

    // "history" or "history:WORD" from the command line, opened once the chat stands.
    private string? _showAtStart = GameApplication.Instance is null ? null : GameApplication.Services.ShowAtStart;

    /// <summary>Slides the chat away for the history of the whole run, and back; the story waits meanwhile.</summary>
    public void OpenHistory() => OpenHistory(null);

    /// <summary>Opens the history searching <paramref name="search"/> at once (none: an empty field).</summary>
    public void OpenHistory(string? search)
    {
        if (ViewManager is null || HistoryView is null || MessageList is null || _driver is null || ViewManager.TopView != MessageList)
            return;
        var list = MessageList;
        var strings = GameApplication.Strings;
        var history = StoryHistory.Build(Quest.EventManager, strings, ChapterHeadings.From(GameApplication.Content, strings));
        list.Pause(true);
        ViewManager.GoTo(HistoryView)?
            .SetSourceHideAnimation(SlideAwayAnimation())
            .SetSourceShowAnimation(ViewDefaultAnimations.SlideRight(list.RectTransform))
            .SetBeforeShowingCallback(() =>
            {
                HistoryView.SaveRequested -= SaveStory;
                HistoryView.SaveRequested += SaveStory;
                HistoryView.Open(history, NewLooks(history));
                if (!string.IsNullOrEmpty(search))
                {
                    HistoryView.SearchField?.SetTextWithoutNotify(search);
                    HistoryView.Find(search);
                }
            })
            .SetBeforeReturningCallback(PlaySlideSound)
            .SetAfterReturningCallback(() => list.Pause(false));
        PlaySlideSound();
    }

    /// <summary>"Save the story as a file" in the history: the run as it stands now.</summary>
    public void SaveStory()
    {
        if (HistoryView?.History is { } history)
            TranscriptSaving.Save(history);
    }

    private void OpenViewAskedAtStart()
    {
        if (_showAtStart is not { } show || !show.StartsWith(SHOW_HISTORY, StringComparison.Ordinal)
            || ViewManager is null || ViewManager.TopView != MessageList || !ViewManager.CanTransitTo(HistoryView!))
            return;
        _showAtStart = null;
        OpenHistory(show.Length > SHOW_HISTORY.Length + 1 ? show[(SHOW_HISTORY.Length + 1)..] : null);
    }

    private HistoryLooks NewLooks(StoryHistory history) =>
        new(history, Host.Fonts!, GameApplication.Strings, GameApplication.ResourceManager.Load, HistoryView!.List!.RectTransform.Rect.Width - 2 * HistoryList.PADDING);
}
