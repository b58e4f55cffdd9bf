using Brassfinch.Core;
using Brassfinch.Engine.Input;
using Brassfinch.Story.Minigames.Word;

namespace Brassfinch.Minigames.Widgets.Word;

// On the desktop the word can be typed: a letter takes the first tile that shows it, Backspace gives
// back the last filled slot.
public sealed partial class WordMinigameWidget
{
    protected override void Update()
    {
        if (Minigame is not { Completed: false } model || IsInputBlocked())
            return;
        foreach (var typed in Input.TypedCharacters)
        {
            var letter = char.ToUpperInvariant(typed);
            var tile = Array.IndexOf(model.SourceLetters, letter);
            if (letter != WordMinigame.BLANK && tile >= 0)
                OnSourceLetter(tile);
        }
        if (Input.GetKeyDown(Key.Backspace) && Array.FindLastIndex(model.SourceIndexes, s => s >= 0) is var slot and >= 0)
            OnAnswerLetter(slot);
    }

    private static bool IsInputBlocked() =>
        GameApplication.UserInput is { BackButtonIsBlocked: true } || GameApplication.Popups is { IsQueueEmpty: false };
}
