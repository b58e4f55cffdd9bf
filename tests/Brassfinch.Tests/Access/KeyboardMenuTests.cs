/*
 * Opens the main menu or one of its popups on a game with a completed save and compares what the
 * mouse can press there with what Tab reaches, through KeyboardParity. For a popup it then tabs
 * past the last button to see that the focus stays inside, and closes it with the back key.
 */
using Brassfinch.Achievements.Views;
using Brassfinch.Core;
using Brassfinch.Engine.Input;
using Brassfinch.Scenes;
using Brassfinch.Tests.App;
using Brassfinch.Tests.Menu;
using Brassfinch.Tests.Popups;
using Brassfinch.Ui.Popups;

namespace Brassfinch.Tests.Access;

/// <summary>The main menu and its popups offer the keyboard every button they offer the mouse; a popup keeps the ring inside.</summary>
public sealed class KeyboardMenuTests
{
    [Theory]
    [InlineData("menu")]
    [InlineData("chapters")]
    [InlineData("settings")]
    [InlineData("achievements")]
    public void Tab_reaches_every_button_the_mouse_can_press(string screen)
    {
        var f = new PopupFixture(new TestGame().WithSave(started: true, storySaved: true, completed: true));
        switch (screen)
        {
            case "chapters":
                f.Game.Menu().OpenContent();
                break;
            case "settings":
                SettingsPopup.Show();
                break;
            case "achievements":
                AchievementPopup.Show(GameApplication.Achievements.Achievements, null);
                break;
        }
        f.Game.StepFor(1.5f);
        // With no popup open, as for "menu", the whole canvas is compared; otherwise only the
        // popup, whose buttons are the ones in play.
        var root = GameApplication.Popups?.Current?.GameObject ?? f.Game.Host.Find(SceneShell.CANVAS_NAME);
        var (underMouse, missed) = KeyboardParity.Check(f.Game.Host.Engine, root);

        // An empty list would let the next check pass with nothing compared.
        Assert.NotEmpty(underMouse);
        Assert.Empty(missed);
        if (screen != "menu")
        {
            // Round and round inside the popup, never onto the menu behind it.
            for (int i = 0; i < underMouse.Count + 2; i++)
            {
                // Two presses more than there are pressable buttons: with 5 buttons the ring moves
                // 7 times, so it has to go on from the last one.
                f.Game.Host.PressKey(Key.Tab);
                var focused = f.Game.Host.Engine.Focus.Focused;
                Assert.True(focused is not null && focused.IsChildOf(root), focused?.Path);
            }
            f.Game.Host.PressBack();
            f.Game.StepFor(1f);
            Assert.True(GameApplication.Popups!.IsQueueEmpty, "Escape closed the popup");
        }
    }
}
