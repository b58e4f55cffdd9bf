using Brassfinch.Engine;
using Brassfinch.Engine.Popups;
using Brassfinch.Tests.Chat;
using Brassfinch.Tests.Support;
using static Brassfinch.Tests.Chat.ChatStory;

namespace Brassfinch.Tests.MinigameWidgets;

/// <summary>
/// The chat screen on a chapter of one minigame node, with the small minigame files of the test
/// bed: plays up to the invitation, opens the host and hands the test the real widget.
/// </summary>
internal sealed class HostedMinigameBed
{
    public const int MINIGAME_NODE = 2;
    public const string ANSWER = "done";

    public HostedMinigameBed(string tag, string language = "en")
    {
        Game = new ChatGame(Chapter(1,
            Say(1, "ready?", MINIGAME_NODE),
            Say(MINIGAME_NODE, "Solve it", 3, tag: tag, extra: ANSWER),
            Say(3, "after", 4),
            End(4, "bye", "SUCCESS")), language: language);
        var minigames = Path.Join(TestBed.Folder(), "Minigames");
        foreach (var file in Directory.EnumerateFiles(minigames))
            Game.Files.Add(Path.Join(ChatGame.DATA, "Minigames", Path.GetFileName(file)), File.ReadAllText(file));
    }

    public ChatGame Game { get; }

    public MinigameHostWidget Host => Game.Window.Minigames!;

    public RecordingSounds Sounds => Game.Sounds;

    /// <summary>Plays to the minigame, opens it and waits until the host has finished appearing.</summary>
    public T Open<T>() where T : BaseMinigameWidget
    {
        Game.Start();
        Game.StepUntil(() => Game.Quest.IsMinigame && Host.MinigameWidget is not null
            && Game.List.History.LastOrDefault() is HistoryStartMinigameEntry { AnimationStatus: ChatElementAnimationStatus.Completed },
            what: "the minigame's invitation");
        Game.Window.StartMinigame();
        Game.StepUntil(() => Game.Window.ViewManager!.TopView == Host && !Game.Window.ViewManager.Transitions.Peek().IsPlaying,
            what: "the host shown");
        Game.StepFor(0.5f);
        return Assert.IsAssignableFrom<T>(Host.MinigameWidget);
    }

    /// <summary>The popup on screen once it has finished appearing.</summary>
    public Popup WaitPopup()
    {
        var popups = GameApplication.Popups!;
        Game.StepUntil(() => popups.Current is { State: PopupState.Shown }, 5f, "a popup");
        return popups.Current!;
    }

    /// <summary>Presses the popup's button and lets it hide.</summary>
    public void Answer(Popup popup, int button)
    {
        Game.Host.Click(popup.Buttons[button].GameObject);
        Game.StepFor(Theme.POPUP_HIDE + 0.05f);
    }

    /// <summary>Skips through the host's panel: the skip button, then yes.</summary>
    public void SkipByPanel()
    {
        Host.Skip();
        Answer(WaitPopup(), 0);
    }

    /// <summary>Steps until the story has left the minigame and taken up the node after it.</summary>
    public void WaitStoryGoesOn() =>
        Game.StepUntil(() => !Game.Quest.IsMinigame && Game.Transcript().Contains("Magpie:after"), 20f, "the story after the minigame");

    public string Text(string id) => GameApplication.Strings.GetById(id);

    public bool IsInputBlocked => GameApplication.UserInput is { BackButtonIsBlocked: true };
}
