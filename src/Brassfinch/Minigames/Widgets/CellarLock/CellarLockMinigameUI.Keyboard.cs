using Brassfinch.Core;

namespace Brassfinch.Minigames.Widgets.CellarLock;

// On the desktop a digit picks the symbol of that number while the symbols are open.
public sealed partial class CellarLockMinigameUI
{
    protected override void Update()
    {
        if (!IsOptionsOpen || Options is null || GameApplication.UserInput is { BackButtonIsBlocked: true })
            return;
        foreach (var typed in Input.TypedCharacters)
        {
            var option = typed - '1';
            if (option >= 0 && option < Options.Options.Length && option < 9)
            {
                Options.Options[option].Select();
                return;
            }
        }
    }
}
