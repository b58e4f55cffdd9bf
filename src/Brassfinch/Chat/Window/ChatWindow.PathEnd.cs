using Brassfinch.Core;
using Brassfinch.Story;
using Brassfinch.Ui.Popups;

namespace Brassfinch.Chat.Window;

/// <summary>A story path that runs out without an ending: the chat says so and offers the menu instead of waiting for ever.</summary>
public sealed partial class ChatWindow
{
    public const string PATH_END_HEADER = "chat_path_end_header";
    public const string PATH_END_TEXT = "chat_path_end_text";

    private QuestPathEnd? _shownPathEnd;

    /// <summary>Once the last message of the path has been shown, the end panel; its button leads to the menu.</summary>
    private void ShowPathEndWhenReached()
    {
        if (_driver is not { Quest.PathEnd: { } end } || end == _shownPathEnd || MessageList is { QueuedEvents: > 0 } || MessageList is { IsAnimationInProgress: true })
            return;
        _shownPathEnd = end;
        var strings = GameApplication.Strings;
        OkPopup.Show(strings.GetById(PATH_END_TEXT), strings.GetById(PATH_END_HEADER), () => ExitToMainMenu(false));
    }
}
