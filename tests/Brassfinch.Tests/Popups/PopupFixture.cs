using Brassfinch.Core;
using Brassfinch.Engine.Popups;
using Brassfinch.Scenes;
using Brassfinch.Tests.App;

namespace Brassfinch.Tests.Popups;

/// <summary>The booted main menu, past its fade-in and appear animation, with helpers to reach the popup on screen.</summary>
public sealed class PopupFixture
{
    public PopupFixture(TestGame? game = null)
    {
        Game = (game ?? new TestGame()).BootToMenu();
    }

    public TestGame Game { get; }
    public PopupManager Popups => GameApplication.Popups!;
    public Popup Current => Popups.Current ?? throw new InvalidOperationException("No popup is on screen");

    /// <summary>Steps until the popup on screen is fully up.</summary>
    public Popup WaitShown()
    {
        Game.StepFor(Palette.POPUP_SHOW + 0.02f);
        Assert.Equal(PopupState.Shown, Current.State);
        return Current;
    }

    /// <summary>Clicks the popup's button as the player would, then lets it hide.</summary>
    public void Click(int button)
    {
        Game.Host.Click(Current.Buttons[button].GameObject);
        Game.StepFor(Palette.POPUP_HIDE + 0.02f);
    }

    public void PressBackAndWait()
    {
        Game.Host.PressBack();
        Game.StepFor(Palette.POPUP_HIDE + 0.02f);
    }
}
