/*
 * Drives a developer panel whose buttons act on the running chat, the saves, the notepad and the
 * autoplay bot. Whether it is available is decided in IsEnabled from the editor flag or a marker
 * in the save folder, and the answer is kept in the game context. Start applies that answer to the
 * opening button and hides the panel, which ShowCheats and HideCheats then switch. Most actions do
 * nothing when the chat, driver or widget they need is absent.
 */
using System.Globalization;
using Brassfinch.Chat.Window;
using Brassfinch.Core;
using Brassfinch.Engine;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.UI;
using Brassfinch.Story;

namespace Brassfinch.Chat.Tools;

/// <summary>
/// The hidden developer panel of the chat: jump to a chapter or a node, reveal notes, change attitudes,
/// switch the message speed, skip a wait, start the autoplay bot. Its button shows only in developer mode.
/// </summary>
public sealed class Cheats : Component
{
    public const string MARKER = ".cheats";

    /// <summary>
    /// The chosen text goes unchanged to GoToChapter, so an entry here must be a chapter name it
    /// accepts.
    /// </summary>
    public static readonly string[] CHAPTERS =
    [
        "01_Cellar", "02_Cellar", "03_Forest", "04_Undertaker", "05_Forest", "06_Forester", "07_Forester_home",
        "08_Witch", "09_Forester_escape", "10_Madman", "11_Final", "11_Final_Forester", "12_Final_Witch", "13_Final",
        "14_Final_Fails", "14_Final_Fails_ends", "14_Final_Garage", "15_Final", "00_BaseTesting",
    ];

    public GameObject? CheatButton;
    public ChatWindow? Chat;
    public Dropdown? ChaptersDropdown;
    public InputField? NodeID;
    public InputField? NoteID;
    public BotUI? Bot;
    public Label? BotText;

    /// <summary>The engine's editor: on the desktop, a Debug build; kept by the running game.</summary>
    internal static bool IsEditor
    {
        // Reading falls back to the build flag when no game context exists; writing requires one.
        get => GameContext.Current?.IsEditor ?? GameContext.IS_DEBUG_BUILD;
        set => GameContext.Required.IsEditor = value;
    }

    /// <summary>
    /// Message delay captured at the first ToggleSpeed; -1 means not captured yet.
    /// </summary>
    public float DefaultDelay { get; private set; } = -1f;

    /// <summary>Whether the cheats are on; decided once per run of the game (outside a game: the build decides).</summary>
    public static bool IsEnabled()
    {
        if (GameContext.Current is not { } game)
            return IsEditor;
        // CheatMode is -1 while undecided, then 1 for on or 0 for off. The marker is looked up
        // only while undecided and only if IsEditor is false, so a marker added later has no
        // effect until Forget resets the mode.
        if (game.CheatMode == -1)
            game.CheatMode = IsEditor || HasMarker() ? 1 : 0;
        return game.CheatMode == 1;
    }

    public static void EnableCheats() => GameContext.Required.CheatMode = 1;

    /// <summary>Forgets the decision, as a new run would.</summary>
    internal static void Forget()
    {
        if (GameContext.Current is { } game)
            game.CheatMode = -1;
    }

    protected override void Start()
    {
        if (CheatButton is not null)
            CheatButton.SetActive(IsEnabled());
        // The panel starts hidden and last among its siblings; the button is switched separately,
        // since it has to stay visible to open the panel.
        GameObject.SetActive(false);
        GameObject.SetAsLastSibling();
    }

    public void ShowCheats()
    {
        GameObject.SetActive(true);
        if (ChaptersDropdown is { } dropdown)
        {
            // Cleared first, because the panel can be opened repeatedly and the chapters would
            // otherwise be listed again each time.
            dropdown.ClearOptions();
            dropdown.AddOptions(CHAPTERS);
        }
    }

    public void HideCheats() => GameObject.SetActive(false);

    public void LoadChapter()
    {
        if (ChaptersDropdown is not { } dropdown || dropdown.Options.Count == 0)
            return;
        var chapter = dropdown.Options[dropdown.Value].Text;
        // Progress is moved before the game starts, so that the start finds the chosen chapter.
        GameApplication.Saves.QuestProgress?.GoToChapter(chapter);
        GameApplication.StartGame();
    }

    public void GoToNode()
    {
        // Text that is not a whole number, or is too large for an int, leaves the panel open and
        // the chat untouched.
        if (NodeID is null || !int.TryParse(NodeID.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id))
            return;
        Chat?.GoToNode(id);
        HideCheats();
    }

    public void AddAllNotes()
    {
        var notepad = GameApplication.Notepad;
        foreach (var entry in notepad.Groups.SelectMany(g => g.Entries))
            notepad.Reveal(entry.ID);
    }

    public void AddNote()
    {
        if (NoteID is not null)
            GameApplication.Notepad.Reveal(NoteID.Text);
    }

    public void ToggleSpeed()
    {
        if (Chat?.Driver is not { } driver)
            return;
        var quest = driver.Quest;
        if (DefaultDelay == -1f)
            DefaultDelay = quest.MessagesDelay;
        // On the first press the delay was just captured, so both values are equal and the fast
        // delay is set. With a captured delay of 2 and a fast one of 0.5, the next press finds 2
        // != 0.5 and sets the chat's default delay.
        quest.MessagesDelay = DefaultDelay != quest.MessagesDelay ? Chat.DefaultMessageDelay : QuestDriver.FAST_MESSAGE_DELAY;
    }

    public void AddMagpieAttitude(int value) => AddAttitude(0, value);

    public void AddHelgaAttitude(int value) => AddAttitude(1, value);

    public void ToggleBot()
    {
        if (Bot is null)
            return;
        if (Bot.IsRunning)
        {
            Bot.Stop();
            // The label names what the next press will do, not the bot's current state.
            if (BotText is not null)
                BotText.Text = "Start Bot";
        }
        else
        {
            Bot.Play();
            if (BotText is not null)
                BotText.Text = "Stop Bot";
        }
        HideCheats();
    }

    public void SkipWaiting() => Chat?.Driver?.SkipWaiting();

    private void AddAttitude(int index, int value)
    {
        // With a single interlocutor, index 1 gives 1 <= 1 and the call is ignored.
        if (Chat?.Driver?.Quest.Interlocutors is not { } partners || partners.Count <= index)
            return;
        partners[index].AttitudeValue += value;
        // The level is evaluated after the value changes, so that it reflects the new attitude.
        partners[index].EvaluteAttitudeLevel();
    }

    private static bool HasMarker()
    {
        if (GameApplication.Instance is null)
            return false;
        var services = GameApplication.Services;
        var marker = services.Folders.SaveFolder + "/" + MARKER;
        // A file or a folder of that name counts; its contents are not read.
        return services.Files.FileExists(marker) || services.Files.DirectoryExists(marker);
    }
}
