/*
 * Boots the game with a broken user save and checks that its text survives under a new name and
 * that the menu's popup tells the player where.
 */
using Brassfinch.Story.Core.Saves;
using Brassfinch.Tests.App;
using Brassfinch.Tests.Popups;

namespace Brassfinch.Tests.Menu;

public class KeptAsideNoticeTests
{
    [Fact]
    public void AUserSaveThatCannotBeReadIsKeptAsideAndTheMenuSaysWhereOnce()
    {
        var game = new TestGame();
        var user = Path.Join(TestGame.SAVE, SavesManager.SAVES_FOLDER, SavesManager.USER_FILE_NAME);
        // The JSON breaks off inside "true", so it cannot be parsed.
        game.Files.Add(user, "{ \"IsGameCompleted\": tru");

        var f = new PopupFixture(game);
        var popup = f.WaitShown();

        var kept = user + ".corrupt-" + game.Device.LocalNow.ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal("{ \"IsGameCompleted\": tru", game.Files.Text(kept));
        Assert.Equal("Your save could not be read; it was kept as " + kept, popup.Labels[1].Text);
        f.Click(0);
        f.Game.StepFor(1f);
        // Once the popup is closed and time has passed, no second notice may follow.
        Assert.Null(f.Popups.Current);
    }
}
