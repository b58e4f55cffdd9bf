using Brassfinch.Engine.Device;
using Brassfinch.Story.Minigames;
using Brassfinch.Story.Minigames.Word;

namespace Brassfinch.Story.Terminal;

/// <summary>
/// A person at the terminal: replies typed as 1 or 2, a wait that Enter skips after a yes/no question,
/// the word, test and password minigames played by typing, the others offered to skip, and the choice to
/// start again after a lost game. The end of the input leaves (everything is saved).
/// The word puzzle's tiles are laid out as the window lays them (<paramref name="wordTiles"/> of them, mixed by
/// <paramref name="random"/>), so the player has the letters to make the word from.
/// </summary>
public sealed class TextPlayer(TerminalInput input, TextWriter output, EventLines lines, IRandomSource random, int wordTiles)
    : ITerminalPlayer
{
    // The wait being counted down, so its notice is written once.
    private QuestEvent? _announcedWait;

    // The test minigame whose button was pressed.
    private TestMinigame? _pressed;

    public TerminalOutcome? Act(QuestDriver driver, TranscriptPresenter presenter)
    {
        var quest = driver.Quest;
        switch (quest.Mode)
        {
            case Quest.QuestMode.Choosing:
                Choose(driver);
                break;
            case Quest.QuestMode.StandingBy:
                Wait(driver, presenter.LastEvent);
                break;
            case Quest.QuestMode.Minigame when quest.Minigame is { } minigame:
                Play(minigame);
                break;
            case Quest.QuestMode.GameOver:
                return AfterGameOver(driver, presenter.LastEvent);
        }
        // The end of the input leaves; the drive saves everything on the way out.
        return input.IsClosed ? TerminalOutcome.Stopped : null;
    }

    private void Choose(QuestDriver driver)
    {
        while (true)
        {
            output.WriteLine(lines.Text("terminal_choose"));
            var line = input.ReadLine();
            if (line is null)
                return;
            if (line == "1")
            {
                driver.LeftChoice();
                return;
            }
            if (line == "2")
            {
                driver.RightChoice();
                return;
            }
        }
    }

    private void Wait(QuestDriver driver, QuestEvent? last)
    {
        var quest = driver.Quest;
        if (last is StartStandingByEvent start && !ReferenceEquals(start, _announcedWait))
        {
            _announcedWait = start;
            output.WriteLine(WaitNotice(quest, start));
        }
        // A wait that is over (or of no time at all, or passing at once) ends at the next frame: nothing to skip.
        if (quest.StandbyPlayTimeLeft <= 0 || !input.HasLine() || input.ReadLine() is null)
            return;
        // Only a wait as long as the story's asks before it is cut short.
        if (quest.WaitPace != WaitPace.AsTheyHappen)
        {
            driver.SkipWaiting();
            return;
        }
        output.WriteLine(lines.Text("terminal_wait_left", Seconds(quest.StandbyTimeLeft)));
        output.WriteLine(lines.Text("terminal_skip_question"));
        var answer = input.ReadLine();
        if (TerminalInput.IsYes(answer))
            driver.SkipWaiting();
    }

    /// <summary>What is left of the wait on its clock, and when shortened how long it really lasts (a wait that does not last is told as it is shown).</summary>
    private string WaitNotice(Quest quest, StartStandingByEvent start)
    {
        var speaker = lines.SpeakerName(start.MessageType);
        return quest.WaitPace == WaitPace.Shortened
            ? lines.Text("terminal_wait_shortened", speaker, Seconds(quest.StandbyTimeLeft), Seconds(quest.StandbyPlayTimeLeft))
            : lines.Text("terminal_wait", speaker, Seconds(quest.StandbyTimeLeft));
    }

    private static int Seconds(float time) => (int)Math.Ceiling(time);

    private void Play(Minigame minigame)
    {
        switch (minigame)
        {
            case WordMinigame word:
                Type("terminal_minigame_word", typed => EnterWord(word, typed), minigame, Tiles(word));
                break;
            case PasswordMinigame password:
                Type("terminal_minigame_password", password.Enter, minigame);
                break;
            case TestMinigame test:
                PressToWin(test);
                break;
            default:
                OfferSkip(minigame);
                break;
        }
        if (minigame.Completed)
        {
            output.WriteLine(lines.Text(minigame.Skipped ? "terminal_minigame_skipped" : "terminal_minigame_won"));
            minigame.MarkAsProcessed();
        }
    }

    // "Letters: T C A ...": laid out once per puzzle, so a wrong try leaves the same tiles on the table.
    private string Tiles(WordMinigame word)
    {
        if (word.SourceLetters.Length == 0)
        {
            word.GenerateRandomLetters(Math.Max(wordTiles, word.Answer.Length), random);
            word.ShuffleRandomLetters(random);
        }
        return lines.Text("terminal_minigame_letters", string.Join(' ', word.SourceLetters));
    }

    private static void EnterWord(WordMinigame word, string typed)
    {
        if (typed == word.Answer)
            word.Win();
    }

    /// <summary>Lines are tried until one is right; an empty one skips the minigame.</summary>
    private void Type(string promptID, Action<string> enter, Minigame minigame, string? tiles = null)
    {
        output.WriteLine(WordMinigame.ParseDescription(minigame.Description).Text);
        if (tiles is not null)
            output.WriteLine(tiles);
        output.WriteLine(lines.Text(promptID));
        while (!minigame.Completed)
        {
            var line = input.ReadLine();
            if (line is null)
                return;
            if (line.Length == 0)
            {
                minigame.Skip();
                break;
            }
            enter(line.ToUpperInvariant());
            if (!minigame.Completed)
                output.WriteLine(lines.Text("terminal_minigame_wrong"));
        }
    }

    /// <summary>
    /// Enter presses the test minigame's button; a press before its three seconds are up is held until
    /// they are, while the story's frames go on counting them.
    /// </summary>
    private void PressToWin(TestMinigame test)
    {
        if (!ReferenceEquals(_pressed, test))
        {
            output.WriteLine(lines.Text("terminal_minigame_test"));
            if (input.ReadLine() is null)
                return;
            _pressed = test;
        }
        test.PressToWin();
    }

    private void OfferSkip(Minigame minigame)
    {
        output.WriteLine(minigame.Description);
        while (!minigame.Completed)
        {
            output.WriteLine(lines.Text("terminal_minigame_skip"));
            var answer = input.ReadLine();
            if (answer is null)
                return;
            if (TerminalInput.IsYes(answer))
                minigame.Skip();
        }
    }

    private TerminalOutcome? AfterGameOver(QuestDriver driver, QuestEvent? last)
    {
        if (last is not GameOverEvent gameOver)
        {
            output.WriteLine(lines.Text("terminal_path_end"));
            return TerminalOutcome.PathEnd;
        }
        if (gameOver.Success)
        {
            output.WriteLine(lines.Text("terminal_game_won"));
            return TerminalOutcome.Success;
        }
        output.WriteLine(lines.Text("terminal_game_lost"));
        output.WriteLine(lines.Text("terminal_restart"));
        if (!TerminalInput.IsYes(input.ReadLine()))
            return input.IsClosed ? TerminalOutcome.Stopped : TerminalOutcome.Fail;
        driver.Restart();
        return null;
    }
}
