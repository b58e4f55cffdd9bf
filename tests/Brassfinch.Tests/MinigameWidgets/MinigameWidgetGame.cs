using Brassfinch.Chat.History;
using Brassfinch.Chat.Widgets;
using Brassfinch.Core;
using Brassfinch.Engine;
using Brassfinch.Engine.Popups;
using Brassfinch.Engine.UI;
using Brassfinch.Minigames.Host;
using Brassfinch.Scenes;
using Brassfinch.Story.Minigames.Loading;
using Brassfinch.Tests.App;
using Brassfinch.Tests.Chat;
using Brassfinch.Tests.Support;

namespace Brassfinch.Tests.MinigameWidgets;

/// <summary>
/// The real chat screen on a one-minigame chapter: a greeting, the minigame node, and a won ending
/// after it. The minigames' data files are the shipped ones (or the test bed's small ones), the
/// pictures the shipped ones; a test may add files of its own on top.
/// </summary>
public sealed class MinigameWidgetGame
{
    public const int MINIGAME_NODE = 2;
    public const string DESCRIPTION = "Solve it";
    public const string ANSWER = "done";
    public const string AFTER = "after the puzzle";

    public MinigameWidgetGame(string tag, string extra = ANSWER, string description = DESCRIPTION,
        string language = "en", bool testBedData = false, params (string File, string Json)[] minigameFiles)
    {
        var chapter = ChatStory.Chapter(1,
            ChatStory.Say(1, "hello", MINIGAME_NODE),
            ChatStory.Node(MINIGAME_NODE, "MainNpc", tag, extra, isPlayer: false, isEnd: false, (description, 3)),
            ChatStory.Say(3, AFTER, 91),
            ChatStory.End(91, "the end", "SUCCESS"));
        Chat = new ChatGame(chapter, language: language);
        var data = testBedData ? TestBed.Folder() : TestGame.RepositoryData();
        foreach (var file in Directory.EnumerateFiles(Path.Join(data, MinigameSettingsLoader.FOLDER), "*.json"))
            Chat.Files.Add($"{ChatGame.DATA}/{MinigameSettingsLoader.FOLDER}/{Path.GetFileName(file)}", File.ReadAllText(file));
        // The minigames' own pictures, so a test can see which picture went where.
        var pictures = Path.Join(TestGame.RepositoryData(), "Images", MinigameSettingsLoader.FOLDER);
        foreach (var file in Directory.EnumerateFiles(pictures, "*.png", SearchOption.AllDirectories))
        {
            var path = $"{ChatGame.DATA}/Images/{MinigameSettingsLoader.FOLDER}/{Path.GetRelativePath(pictures, file).Replace('\\', '/')}";
            Chat.Files.CreateDirectory(path[..path.LastIndexOf('/')]);
            Chat.Files.WriteAllBytes(path, File.ReadAllBytes(file));
        }
        foreach (var (file, json) in minigameFiles)
            Chat.Files.Add($"{ChatGame.DATA}/{MinigameSettingsLoader.FOLDER}/{file}", json);
    }

    public ChatGame Chat { get; }

    public MinigameHostWidget Host => Chat.Window.Minigames!;

    public List<string> Sounds => Chat.Sounds.Played;

    public bool IsBlocked => GameApplication.UserInput is { BackButtonIsBlocked: true };

    /// <summary>Starts the chat, waits for the invitation, opens it and waits until the widget has shown itself.</summary>
    public T Open<T>() where T : BaseMinigameWidget
    {
        Chat.Start();
        Chat.StepUntil(() => Host.MinigameWidget is not null, what: "the minigame is hosted");
        Chat.StepUntil(() => Chat.List.History.LastOrDefault() is HistoryStartMinigameEntry { AnimationStatus: ChatElementAnimationStatus.Completed },
            what: "the invitation has appeared");
        Chat.Click(Chat.LastWidget<ChatMinigameWidget>().Background!);
        Chat.StepUntil(() => Chat.Window.ViewManager?.TopView == Host && Chat.Window.ViewManager.CanTransitTo(Host),
            what: "the host has shown itself");
        Sounds.Clear();
        return Assert.IsAssignableFrom<T>(Host.MinigameWidget);
    }

    /// <summary>Steps until the story has left the minigame and taken up the node after it.</summary>
    public void WaitStoryGoesOn() =>
        Chat.StepUntil(() => !Chat.Quest.IsMinigame && Chat.Transcript().Any(t => t.EndsWith(":" + AFTER, StringComparison.Ordinal)),
            what: "the story goes on after the puzzle");

    /// <summary>The popup on screen once it has finished appearing.</summary>
    public Popup WaitPopup()
    {
        var popups = GameApplication.Popups!;
        Chat.StepUntil(() => popups.Current is { State: PopupState.Shown }, 5f, "a popup");
        return popups.Current!;
    }

    /// <summary>Presses the popup's button and lets it hide.</summary>
    public void Answer(Popup popup, int button)
    {
        Chat.Host.Click(popup.Buttons[button].GameObject);
        Chat.StepFor(Palette.POPUP_HIDE + 0.05f);
    }

    /// <summary>Skips through the host's panel: the skip button, then yes.</summary>
    public void SkipByPanel()
    {
        Host.Skip();
        Answer(WaitPopup(), 0);
    }

    public string Text(string id) => GameApplication.Strings.GetById(id);

    public void Click(Component target) => Chat.Click(target);

    public void Click(Button button) => Chat.Host.Click(button.GameObject);

    public void StepFor(float seconds) => Chat.StepFor(seconds);
}
