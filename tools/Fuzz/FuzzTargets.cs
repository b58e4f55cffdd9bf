/*
 * Pairs a name from the command line with a delegate that pushes one byte array through a loader
 * of the game or its story tool. Most targets take a new in-memory store filled with the test bed,
 * overwrite one file with the input and call the real loader, so the rest of the data stays valid.
 * The two script targets decode the bytes to text and need no store. What a loader returns is
 * dropped: the outcome of a run is whether an exception escapes FuzzTarget.Run. The save targets
 * go further and run the whole terminal story twice over one store.
 */
using Brassfinch.Story.Achievements;
using Brassfinch.Story.Chapters;
using Brassfinch.Story.Core;
using Brassfinch.Story.Minigames.Investigation;
using Brassfinch.Story.Minigames.Loading;
using Brassfinch.Story.Notes;
using Brassfinch.Story.Services;
using Brassfinch.Story.Terminal;
using Brassfinch.Story;
using Brassfinch;
using Brassfinch.Desktop;
using Brassfinch.Engine.IO;
using Brassfinch.Engine.Logging;
using Brassfinch.Engine.Preferences;
using StoryTool.Script;

namespace Fuzz;

/// <summary>One loader of outside input, fed one input at a time.</summary>
public sealed record FuzzTarget(string Name, string Description, Action<TestBedFiles, byte[]> Feed)
{
    /// <summary>
    /// Feeds the input. The loaders' own refusal (a data or save error naming the file, a script error)
    /// is the sound outcome; any other exception escapes and is a crash for afl-fuzz.
    /// </summary>
    public void Run(TestBedFiles bed, byte[] input)
    {
        // A refusal swallowed here is printed as "handled" when Program replays a file. Adding a
        // type to the filter therefore hides that exception from the fuzzer in every target at
        // once.
        try
        {
            Feed(bed, input);
        }
        catch (Exception e) when (e is GameDataException or FolderException or ScriptException)
        {
        }
    }
}

/// <summary>Every loader of outside input the game and its story tool have.</summary>
public static class FuzzTargets
{
    /// <summary>
    /// A fixed time, used wherever a loader asks for the present, so that the same input does not
    /// behave differently from one run to the next.
    /// </summary>
    private static readonly DateTime _now = new(2025, 1, 2, 3, 4, 5);
    private static readonly NullLog _log = new();

    /// <summary>
    /// Building this array runs no loader; each lambda waits until Run feeds it. Program takes the
    /// first entry whose name equals its argument exactly, so a repeated name would leave the later
    /// target out of reach.
    /// </summary>
    public static readonly FuzzTarget[] All =
    [
        new("chapter", "a chapter file, read and walked node by node", (bed, input) =>
        {
            // The input is parsed directly from memory; the store only supplies the string table
            // of the test bed that the chapter is read against.
            var files = bed.NewStore();
            var dialogue = Dialogue.Parse(input, "01_Fuzz.json", Strings(files));
            // Asking each node for its phrases takes the input beyond parsing, into code that runs
            // when a chapter is used.
            foreach (var node in dialogue.Nodes)
                node.GetPhrases();
        }),
        new("strings", "the string table", (bed, input) =>
        {
            var files = bed.NewStore();
            // Must come before Strings, which loads whatever table is in the store at that moment.
            TestBedFiles.Put(files, TestBedFiles.DATA + "/Strings.json", input);
            var strings = Strings(files);
            strings.GetById("bt_ads");
        }),
        new("content", "the chapter catalogue, with a saved state", (bed, input) =>
        {
            var files = Put(bed, Content.FILE_NAME, input);
            var content = new Content(files);
            content.Initialize(Data(Content.FILE_NAME));
            // Applying a newly made state runs the code that joins saved progress to the
            // catalogue, not just the reading of it.
            content.ApplyState(new ContentState());
            content.GetTotalFoundEndings();
        }),
        new("notepad", "the notepad catalogue", (bed, input) =>
        {
            var files = Put(bed, Notepad.FILE_NAME, input);
            var notepad = new Notepad(files, () => _now);
            notepad.Initialize(Data(Notepad.FILE_NAME));
            notepad.ApplyState(new NotepadState());
        }),
        new("achievements", "the achievement catalogue", (bed, input) =>
        {
            var files = Put(bed, AchievementsSystem.FILE_NAME, input);
            // Only the achievement file is replaced, so Strings still reads the test bed's own
            // table.
            var achievements = new AchievementsSystem(AchievementsLoader.Load(files, Data(AchievementsSystem.FILE_NAME)), Strings(files));
            achievements.Initialize();
            achievements.ApplyState(new AchievementSystemState());
        }),
        new("reactions", "the partners' reactions and attitudes", (bed, input) =>
        {
            var files = Put(bed, Reactions.FILE_NAME, input);
            // The constructor is the call under test, so its result is discarded.
            _ = new Reactions(files, Data(Reactions.FILE_NAME));
        }),
        new("services", "the game services' settings", (bed, input) =>
        {
            var files = Put(bed, ServicesSettings.FILE_NAME, input);
            ServicesSettings.Load(files, Data(ServicesSettings.FILE_NAME));
        }),
        new("minigame-car", "Minigames/Car.json", (bed, input) => Minigame(bed, "Car.json", input, l => l.LoadCar())),
        new("minigame-cellarlock", "Minigames/CellarLock.json", (bed, input) => Minigame(bed, "CellarLock.json", input, l => l.LoadCellarLock())),
        new("minigame-pathfinding", "Minigames/Pathfinding.json", (bed, input) => Minigame(bed, "Pathfinding.json", input, l => l.LoadPathfinding())),
        new("minigame-brickwall", "Minigames/Brickwall.json", (bed, input) => Minigame(bed, "Brickwall.json", input, l => l.LoadBrickwall())),
        new("minigame-word", "Minigames/Word.json", (bed, input) => Minigame(bed, "Word.json", input, l => l.LoadWord())),
        new("minigame-suspects", "the investigation's suspects", (bed, input) =>
        {
            var (files, loader) = Investigation(bed, InvestigationDataLoader.SUSPECTS_FILE_ID, input);
            loader.LoadSuspects();
        }),
        new("minigame-letters", "the investigation's letters", (bed, input) =>
        {
            var (files, loader) = Investigation(bed, InvestigationDataLoader.LETTERS_FILE_ID, input);
            loader.LoadLetters();
        }),
        new("save-user", "Saves/User.json, then the story played on", (bed, input) =>
            PlayOnSave(bed, "Saves/User.json", input)),
        new("save-quest", "Saves/States/Quest.json, then the story played on", (bed, input) =>
            PlayOnSave(bed, "Saves/States/Quest.json", input)),
        new("save-chapter", "Saves/Chapters/00_BaseTesting.json, then the story played on", (bed, input) =>
            PlayOnSave(bed, "Saves/Chapters/00_BaseTesting.json", input)),
        new("preferences", "Preferences.json, read and written back", (bed, input) =>
        {
            var files = bed.NewStore();
            TestBedFiles.Put(files, TestBedFiles.SAVE + "/" + JsonPreferences.FILE_NAME, input);
            var preferences = new JsonPreferences(files, TestBedFiles.SAVE, _log, () => _now);
            // One preferences object serves the whole round: settings are read from the input, the
            // string table gets the same object, and the settings are then saved back through it.
            // Values taken from the input thus reach the writing code too.
            var settings = new Settings().Load(preferences);
            Strings(files, preferences);
            settings.Save(preferences);
            preferences.Save();
        }),
        new("script-chapter", "a chapter script of the story tool", (_, input) =>
            ScriptReader.ReadChapter("01_Fuzz.story", FileText.Decode(input))),
        new("script-strings", "a strings script of the story tool", (_, input) =>
            ScriptReader.ReadStrings("strings.story", FileText.Decode(input))),
    ];

    private static string Data(string name) => TestBedFiles.DATA + "/" + name;

    /// <summary>
    /// The input replaces the test bed's file of that name, or adds one if there is none. Each call
    /// makes its own store, so nothing carries over to the next input.
    /// </summary>
    private static MemoryFileStore Put(TestBedFiles bed, string name, byte[] input)
    {
        var files = bed.NewStore();
        TestBedFiles.Put(files, Data(name), input);
        return files;
    }

    /// <summary>
    /// When no preferences are passed, new ones are made over the save folder of the same store,
    /// which NewStore leaves empty.
    /// </summary>
    private static StringsProject Strings(IFileStore files, IPreferences? preferences = null) =>
        StringsProject.Load(files, Data("Strings.json"), preferences ?? new JsonPreferences(files, TestBedFiles.SAVE, _log, () => _now), "en");

    /// <summary>The investigation's files are named by the string table: the input goes where it points.</summary>
    private static (MemoryFileStore Files, InvestigationDataLoader Loader) Investigation(TestBedFiles bed, string fileID, byte[] input)
    {
        var files = bed.NewStore();
        // The table has to be loaded first, since it turns the id into a file name. If it gave
        // "A.json" for the id, the input would go to "/data/A.json", and the loader, holding the
        // same table, can look up the same name.
        var strings = Strings(files);
        TestBedFiles.Put(files, Data(strings.GetById(fileID)), input);
        return (files, new InvestigationDataLoader(files, new FileSystem(TestBedFiles.DATA), strings));
    }

    /// <summary>
    /// T only lets one helper accept loaders with different result types; the loaded value is
    /// dropped. The name is relative to the minigame folder, so "Car.json" lands in that folder
    /// below /data.
    /// </summary>
    private static void Minigame<T>(TestBedFiles bed, string name, byte[] input, Func<MinigameSettingsLoader, T> load)
    {
        var files = Put(bed, MinigameSettingsLoader.FOLDER + "/" + name, input);
        load(new MinigameSettingsLoader(files, new FileSystem(TestBedFiles.DATA)));
    }

    /// <summary>A short story is saved first, the input put in place of one of its files, and the story played on as a new start would.</summary>
    private static void PlayOnSave(TestBedFiles bed, string file, byte[] input)
    {
        var files = bed.NewStore();
        // This first run has to finish before the input is put in place, so that the other saved
        // files come from a real story and just one is replaced. The file is relative to the save
        // folder: "Saves/User.json" becomes "/save/Saves/User.json".
        Play(files, stopAfter: 14);
        TestBedFiles.Put(files, TestBedFiles.SAVE + "/" + file, input);
        // Uses the same store, so this run starts from the saves left by the first, with the input
        // among them. Its limit of 40 events against 14 leaves room to play further.
        Play(files, stopAfter: 40);
    }

    /// <summary>
    /// Runs without a player: autoplay has a fixed seed, the input reader is at its end from the
    /// start and the output is discarded. Seed and local time stay the same, which keeps a crash
    /// repeatable, and the event and restart limits are there to bound one run.
    /// </summary>
    private static void Play(MemoryFileStore files, int stopAfter) =>
        TerminalFront.Run(new TerminalOptions
        {
            DataFolder = TestBedFiles.DATA,
            SaveFolder = TestBedFiles.SAVE,
            Language = "EN",
            AutoplaySeed = 3,
            StopAfterEvents = stopAfter,
            MaxRestarts = 2,
        }, new TerminalEnvironment
        {
            Files = files,
            Input = TextReader.Null,
            Output = TextWriter.Null,
            Log = _log,
            Clock = new ManualTerminalClock(),
            LocalNow = () => _now,
            JoinSubsystems = run => TerminalJoin.Build(run, files, TestBedFiles.SAVE, () => _now),
        });

    /// <summary>
    /// Drops every message, so logging adds no output or stored text while inputs are fed in large
    /// numbers.
    /// </summary>
    private sealed class NullLog : ILog
    {
        public void Write(LogLevel level, string message)
        {
        }
    }
}
