using System.Text;
using BenchmarkDotNet.Attributes;
using Brassfinch.Chat.Messages;
using Brassfinch.Core;
using Brassfinch.Engine.Audio;
using Brassfinch.Engine.Device;
using Brassfinch.Engine.Hosting;
using Brassfinch.Engine.IO;
using Brassfinch.Engine.Logging;
using Brassfinch.Engine.Preferences;
using Brassfinch.Engine.Text;
using Brassfinch.Services;
using Brassfinch.Story;
using Brassfinch.Story.Core;
using Brassfinch.Story.Core.Saves;

namespace Brassfinch.Bench;

/// <summary>
/// The chat screen of the real game on the headless host. One frame with the pool of slots at its working size and the
/// replies offered (nothing changes: update, layout check, draw commands), and opening the chat on a saved
/// chapter of 10,000 events (the record's replay and the list's rebuild, with the scene around them).
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class ChatFrameBench
{
    private const string DATA = "/data";
    private const string SAVE = "/save";
    private const string CHAPTER = "01_Bench";

    /// <summary>The chapter's lines; the player's reply at their end leads back to the first line.</summary>
    private const int LINES = 99;

    /// <summary>Events the saved record holds: a typing and a message per line, a choice and an answer per round.</summary>
    public const int EVENTS = 10_000;

    private HeadlessHost _idle = null!;
    private HeadlessHost _opening = null!;

    // Each figure boots its own game: the application's services are shared by the whole process, so a
    // second game booted beside the first would take them over.
    [GlobalSetup(Target = nameof(IdleFrame))]
    public void SetupIdle()
    {
        _idle = Boot(LoadFonts(), lines: 30, events: 0);
        _idle.StepFor(2f);
        // The application rewrites the user save once a second in every scene; the figure is the chat's own frame.
        typeof(SavesManager).GetProperty(nameof(SavesManager.SaveTimer))!.SetValue(GameApplication.Saves, float.MaxValue);
        var list = _idle.Find<MessageList>("Canvas/SafeZone/Chat/ChatViews/MessageList");
        // The pool is sized from the view: at its working size it holds fewer slots than the chat has entries.
        if (list.PoolSize >= list.History.Count)
            throw new InvalidOperationException($"The pool holds all {list.History.Count} entries in {list.PoolSize} slots: the chat is too short to fill it.");
    }

    [GlobalSetup(Target = nameof(OpenLongChat))]
    public void SetupOpening() => _opening = Boot(LoadFonts(), LINES, EVENTS);

    /// <summary>Nothing changes on the chat screen: the player has the replies in front of them.</summary>
    [Benchmark(Baseline = true)]
    public int IdleFrame()
    {
        _idle.Step();
        return _idle.Engine.DrawList.Count;
    }

    /// <summary>The scene "Quest" loaded on the long record: its first frame replays the record and rebuilds the chat.</summary>
    [Benchmark]
    public int OpenLongChat()
    {
        _opening.Engine.Scenes.LoadScene(GameApplication.QUEST_SCENE);
        _opening.Step();
        return _opening.Find<MessageList>("Canvas/SafeZone/Chat/ChatViews/MessageList").History.Count;
    }

    /// <summary>A game on a memory store whose save holds at least <paramref name="events"/> events, waiting at the replies.</summary>
    private static HeadlessHost Boot(FontFamily fonts, int lines, int events)
    {
        var files = new MemoryFileStore();
        WriteData(files, lines);
        var log = new MemoryLog(LogLevel.Warning);
        PlayRecord(files, log, events);
        var host = new HeadlessHost(log, canvasSize: GameCanvas.Size);
        host.Engine.Fonts = fonts;
        var preferences = new JsonPreferences(files, SAVE, log, new FakeDevice());
        preferences.SetInt(RateMyApp.RMA_SHOW, 0);
        preferences.SetInt(Settings.MESSAGES_SPEED_KEY, (int)Settings.MESSAGES_FAST_SPEED);
        var services = new GameServices(files, new GameFolders(DATA, SAVE), preferences, new FakeDevice(), log, new SeededRandom(3))
        {
            Mixer = AudioMixer.CreateDefault(),
        };
        GameStartup.Register(host.Engine, services);
        host.Engine.Scenes.LoadScene(GameApplication.QUEST_SCENE);
        host.Step(frames: 3);
        return host;
    }

    /// <summary>The chat open on a saved record of at least <paramref name="events"/> events (the history's figures start there).</summary>
    internal static HeadlessHost BootChat(int lines, int events) => Boot(LoadFonts(), lines, events);

    /// <summary>The quest plays the chapter to its replies and its record is saved, as a long evening of play leaves it.</summary>
    internal static void PlayRecordFor(IFileStore files, ILog log) => PlayRecord(files, log, EVENTS);

    internal static void WriteDataFor(IFileStore files, int lines) => WriteData(files, lines);

    /// <summary>The quest goes round the chapter until its record is long enough and it offers the replies; the record is saved.</summary>
    private static void PlayRecord(IFileStore files, ILog log, int events)
    {
        var strings = StringsProject.Load(files, DATA + "/" + GameApplication.STRINGS_FILE_NAME, new JsonPreferences(files, "/scratch", log, new FakeDevice()), "en");
        var saves = new SavesManager(new SaveStorage(files, log, () => DateTime.UnixEpoch), SavesManager.GetUserSavePath(SAVE));
        var progress = saves.StartProgressMonitoring([]);
        var data = new QuestData(new DialoguesManager(files, DATA, strings), new Reactions()) { StartChapter = CHAPTER };
        var quest = new Quest(data, progress, log);
        var recorded = 0;
        quest.EventManager.StatePushed += _ => recorded++;
        quest.Start();
        while (!quest.IsGameOver)
        {
            if (quest.IsWaitingForPlayer)
            {
                if (recorded >= events)
                    break;
                quest.ChooseFirstOption();
            }
            else
            {
                quest.Update(quest.MessagesDelay);
            }
        }
        if (recorded < events)
            throw new InvalidOperationException($"The record holds {recorded} events, fewer than {events}.");
        progress.SaveAll();
        saves.StopProgressMonitoring();
    }

    private static void WriteData(IFileStore files, int lines)
    {
        files.CreateDirectory(DATA);
        files.CreateDirectory(SAVE);
        files.WriteAllText(DATA + "/" + GameApplication.STRINGS_FILE_NAME, """{ "Strings": { "ui_button_ok": { "Languages": { "RU": "OK", "EN": "OK" } } } }""");
        files.WriteAllText(DATA + "/Content.json", $$"""[ { "ID": "Bench", "Name": "chapter_name_bench", "OrderNumber": 1, "Chapters": [ { "ID": "{{CHAPTER}}", "Endings": [ { "NodeID": {{lines + 2}}, "Success": false } ] } ] } ]""");
        files.WriteAllText(DATA + "/Reactions.json", """{ "ReactionEntries": [] }""");
        files.WriteAllText(DATA + "/Notepad.json", """{ "Entries": [], "Avatars": [] }""");
        files.WriteAllText(DATA + "/Achievements.json", "[]");
        files.WriteAllText(DATA + "/Services.json", """{ "AchievementIDs": [] }""");
        var nodes = new StringBuilder();
        for (var i = 1; i <= lines; i++)
        {
            var type = i % 4 == 0 ? "Helga" : "MainNpc";
            nodes.Append($$"""{ "ID": {{i}}, "NodeType": "{{type}}", "Tag": "", "Extra": "", "IsEnd": false, "IsPlayer": false, "Texts": [ { "Text": "Line {{i}}: the lamp in the cellar flickers again, and somebody is walking upstairs.", "Next": {{i + 1}} } ] },""");
        }
        nodes.Append($$"""{ "ID": {{lines + 1}}, "NodeType": "Player", "Tag": "", "Extra": "", "IsEnd": false, "IsPlayer": true, "Texts": [ { "Text": "Tell me again.", "Next": 1 }, { "Text": "Stay where you are.", "Next": {{lines + 2}} } ] },""");
        nodes.Append($$"""{ "ID": {{lines + 2}}, "NodeType": "MainNpc", "Tag": "ENDING", "Extra": "FAIL", "IsEnd": true, "IsPlayer": false, "Texts": [ { "Text": "The end.", "Next": -1 } ] }""");
        files.WriteAllText($"{DATA}/{CHAPTER}.json", $$"""{ "StartID": 1, "Name": "{{CHAPTER}}", "Nodes": [ {{nodes}} ] }""");
    }

    private static FontFamily LoadFonts()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var fonts = Path.Combine(dir.FullName, "data", "Fonts");
            if (File.Exists(Path.Combine(fonts, FontFamily.REGULAR_FILE)))
                return FontFamily.Load(new RealFileStore(), fonts);
        }
        throw new DirectoryNotFoundException($"No data/Fonts above {AppContext.BaseDirectory}");
    }
}

/// <summary>Where the time of opening the long chat goes; run with "--profile-chat".</summary>
internal static class ChatOpenProfile
{
    public static void Run()
    {
        var files = new MemoryFileStore();
        var log = new MemoryLog(LogLevel.Warning);
        ChatFrameBench.WriteDataFor(files, 99);
        ChatFrameBench.PlayRecordFor(files, log);
        for (var i = 0; i < 5; i++)
        {
            var strings = StringsProject.Load(files, "/data/Strings.json", new JsonPreferences(files, "/scratch", log, new FakeDevice()), "en");
            var saves = new SavesManager(new SaveStorage(files, log, () => DateTime.UnixEpoch), SavesManager.GetUserSavePath("/save"));
            var w = System.Diagnostics.Stopwatch.StartNew();
            var progress = saves.StartProgressMonitoring([]);
            var t1 = w.Elapsed.TotalMilliseconds;
            var dialogues = new DialoguesManager(files, "/data", strings);
            var quest = new Quest(new QuestData(dialogues, new Reactions()) { StartChapter = "01_Bench" }, progress, log);
            var t2 = w.Elapsed.TotalMilliseconds;
            var it = quest.CreateIterator("History").ToEnd();
            quest.Start();
            var t3 = w.Elapsed.TotalMilliseconds;
            Console.WriteLine($"monitoring {t1:0.0} quest {t2 - t1:0.0} start {t3 - t2:0.0}");
            saves.StopProgressMonitoring();
        }
        var bench = new ChatFrameBench();
        bench.SetupOpening();
        for (var i = 0; i < 5; i++)
        {
            var watch = System.Diagnostics.Stopwatch.StartNew();
            bench.OpenLongChat();
            Console.WriteLine($"open: {watch.Elapsed.TotalMilliseconds:0.0} ms");
        }
    }
}
