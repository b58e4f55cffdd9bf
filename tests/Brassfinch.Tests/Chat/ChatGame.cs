using System.Numerics;
using Brassfinch.Engine;
using Brassfinch.Engine.Device;
using Brassfinch.Engine.Hosting;
using Brassfinch.Engine.Input;
using Brassfinch.Engine.IO;
using Brassfinch.Engine.Logging;
using Brassfinch.Engine.Text;
using Brassfinch.Tests.App;
using Brassfinch.Tests.Support;
using Brassfinch.Chat.History;
using Brassfinch.Chat.Messages;
using Brassfinch.Chat.Tools;
using Brassfinch.Chat.Widgets;
using Brassfinch.Chat.Window;
using Brassfinch.Core;
using Brassfinch.Services;
using Brassfinch.Story;

namespace Brassfinch.Tests.Chat;

/// <summary>
/// The real game on the headless host, started straight into the scene "Quest" on a small fixture chapter,
/// with the catalogues of the test data folder, a recording sound player and helpers to read the chat.
/// </summary>
public sealed class ChatGame
{
    public const string DATA = "/data";
    public const string SAVE = "/save";

    private static readonly Lazy<FontFamily> _fonts = new(() => FontFamily.Load(new RealFileStore(), Path.Join(TestGame.RepositoryData(), GameStartup.FONTS_FOLDER)));

    public ChatGame(string chapter, string? reactions = null, string language = "en", bool askForRating = false,
        Engine.Notifications.IDesktopNotifications? notifications = null, Engine.Notifications.IDesktopWindow? window = null)
    {
        if (!askForRating)
            Preferences.SetInt(RateMyApp.RMA_SHOW, 0);
        var testData = Path.GetFullPath(Path.Join(TestGame.RepositoryData(), "..", "tests", "data"));
        foreach (var name in new[] { "Notepad.json", "Achievements.json", "Services.json" })
            Files.Add(Path.Join(DATA, name), File.ReadAllText(Path.Join(testData, name)));
        Files.Add(Path.Join(DATA, GameApplication.STRINGS_FILE_NAME), TestGame.ShippedStrings());
        Files.Add(Path.Join(DATA, "Content.json"), ChatStory.Content());
        Files.Add(Path.Join(DATA, "Reactions.json"), reactions ?? "{ \"ReactionEntries\": [] }");
        Files.Add(Path.Join(DATA, ChatStory.CHAPTER + ".json"), chapter);
        Files.CreateDirectory(SAVE);
        Sounds = new RecordingSounds();
        Device = new FakeDevice { SystemLanguage = language };
        Host = new HeadlessHost(Log, canvasSize: GameCanvas.Size);
        Host.Engine.Fonts = _fonts.Value;
        Services = new GameServices(Files, new GameFolders(DATA, SAVE), Preferences, Device, Log, new Engine.Device.SeededRandom(11))
        {
            Mixer = Engine.Audio.AudioMixer.CreateDefault(),
            Sounds = Sounds,
            Notifications = notifications,
            Window = window,
        };
    }

    public TestFileStore Files { get; } = new();
    public TestPreferences Preferences { get; } = new();
    public FakeDevice Device { get; }
    public MemoryLog Log { get; } = new();
    public GameServices Services { get; }
    public HeadlessHost Host { get; }
    public RecordingSounds Sounds { get; }

    public ChatWindow Window => Host.Find<ChatWindow>(CHAT_PATH);
    public MessageList List => Window.MessageList!;
    public Quest Quest => Window.Quest;

    public const string CHAT_PATH = "Canvas/SafeZone/Chat";

    /// <summary>Registers the game and opens the chat screen, past its fade-in.</summary>
    public ChatGame Start()
    {
        GameStartup.Register(Host.Engine, Services);
        Cheats.Forget();
        Host.Engine.Scenes.LoadScene(GameApplication.QUEST_SCENE);
        Host.Step();
        Host.Step();
        return this;
    }

    /// <summary>The scene loaded again (a restart or a return from the menu): its first frames and the new list's sounds.</summary>
    public void AfterSceneLoad()
    {
        Host.Step();
        Host.Step();
    }

    public void StepFor(float seconds) => Host.StepFor(seconds);

    public string Text(string id) => GameApplication.Strings.GetById(id);

    public void Step(int frames = 1) => Host.Step(frames: frames);

    /// <summary>Steps until <paramref name="done"/> holds, at most <paramref name="seconds"/> of game time.</summary>
    public void StepUntil(Func<bool> done, float seconds = 30f, string? what = null)
    {
        for (var t = 0f; t < seconds; t += HeadlessHost.FRAME)
        {
            if (done())
                return;
            Host.Step();
        }
        Assert.Fail($"Not reached within {seconds} s: {what ?? "the condition"}");
    }

    /// <summary>Nothing queued and nothing animating: the chat waits for the story or the player.</summary>
    public bool IsIdle => List.QueuedEvents == 0 && !List.IsAnimationInProgress && (List.History.Count == 0 || !List.History[^1].IsAnimating);

    /// <summary>Steps until the newest entry is <paramref name="line"/> and the chat is idle.</summary>
    public void WaitFor(string line, float seconds = 15f) =>
        StepUntil(() => Transcript().LastOrDefault() == line && IsIdle, seconds, $"\"{line}\" shown; the chat has {string.Join(", ", Transcript())}");

    /// <summary>Steps until the replies are offered and still.</summary>
    public void WaitForReplies(float seconds = 15f) =>
        StepUntil(() => Transcript().LastOrDefault()?.StartsWith("choose:", StringComparison.Ordinal) == true && IsIdle, seconds, $"the replies; the chat has {string.Join(", ", Transcript())}");

    /// <summary>The entries of the history, as "Type:text" lines, after the chapter's line the chat begins with.</summary>
    public IReadOnlyList<string> Transcript() => List.History.Where(e => e is not HistoryChapterEntry).Select(Describe).ToList();

    public static string Describe(HistoryEntry entry) => entry switch
    {
        HistoryNpcEntry npc => npc.State == HistoryNpcEntry.NpcState.Typing ? $"typing:{npc.Author}" : $"{npc.Author}:{npc.Message}",
        HistoryPlayerEntry player => player.Status == HistoryPlayerEntry.PlayerStatus.Choosing ? $"choose:{player.Choice1}|{player.Choice2}" : $"me:{player.Answer}",
        HistoryStandingByEntry => "wait",
        HistoryStartMinigameEntry => "minigame",
        HistoryEndMinigameEntry result => $"result:{result.Answer}",
        HistoryGameOverEntry over => over.IsWin ? "won" : "lost",
        HistoryOnlineStatusEntry status => $"status:{status.Message}",
        HistoryChapterEntry chapter => $"chapter:{chapter.Message}",
        _ => entry.Type.ToString(),
    };

    public T LastWidget<T>() where T : ChatElementWidget =>
        List.Pool.LastOrDefault(s => s.Entry is not null)?.Element as T
        ?? throw new InvalidOperationException($"The last slot does not show a {typeof(T).Name}");

    public void Click(Component target) => Host.Click(target.GameObject);

    public void PressKey(Key key) => Host.PressKey(key);

    public Vector2 ListCentre => List.RectTransform.WorldCenter;
}

/// <summary>The sounds played, as "Category/Name".</summary>
public sealed class RecordingSounds : ISoundPlayer
{
    public List<string> Played { get; } = [];

    public void Play(string category, string name) => Played.Add(category + "/" + name);
}

/// <summary>The popup queue of the chat screen, as the player meets it.</summary>
public static class ChatPopups
{
    public static Engine.Popups.Popup? Current => GameApplication.Popups?.Current;

    /// <summary>Waits for a popup to be fully shown and returns it.</summary>
    public static Engine.Popups.Popup WaitShown(this ChatGame game)
    {
        game.StepUntil(() => Current is { State: Engine.Popups.PopupState.Shown }, 2f, "a popup on screen");
        return Current!;
    }

    /// <summary>Clicks a button of the popup on screen and lets it hide.</summary>
    public static void Answer(this ChatGame game, int button)
    {
        var popup = game.WaitShown();
        game.Host.Click(popup.Buttons[button].GameObject);
        game.StepUntil(() => GameApplication.Popups is { IsQueueEmpty: true }, 2f, "the popup hidden");
        game.Step(2);
    }
}
