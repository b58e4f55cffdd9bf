/*
 * Replaces one shipped data file with a broken one, lets the real boot fail, and shows the error
 * scene on the same engine, as the window would. The caught exception's message is the only thing
 * handed to the scene, so the file name on screen must come from it.
 */
using Brassfinch.Scenes;
using Brassfinch.Story.Core;

namespace Brassfinch.Tests.App;

/// <summary>The window's one screen for a broken data or save file, after the real start-up met one.</summary>
public class DataErrorSceneTests
{
    [Theory]
    [InlineData("Achievements.json", "[ { \"ID\": 5 } ]")]
    [InlineData("Content.json", "{")]
    [InlineData("Notepad.json", "[]")]
    [InlineData("Strings.json", "\"Strings\"")]
    public void ABrokenDataFileAtStartUpShowsOneScreenNamingTheFileAndNothingOfTheGameRuns(string file, string text)
    {
        var game = new TestGame();
        // The constructor has already put the shipped copy at this path; adding it again replaces
        // the text before anything reads it.
        game.Files.Add(Path.Join(TestGame.DATA, file), text);

        var error = Assert.ThrowsAny<Exception>(() => game.Boot());
        Assert.True(GameErrors.IsDataOrSaveError(error), error.ToString());
        DataErrorScene.Show(game.Host.Engine, error.Message);
        game.Step(3);

        Assert.Equal(DataErrorScene.NAME, game.Host.Engine.Scenes.ActiveScene);
        Assert.Contains(file, game.Host.ReadText("Canvas/Message/File"), StringComparison.Ordinal);
        Assert.DoesNotContain('\n', game.Host.ReadText("Canvas/Message/File"));
        Assert.NotEmpty(game.Host.ReadText("Canvas/Message/Title"));
        // The canvas being the only root shows that the failed start left no application object
        // behind.
        Assert.Equal(["Canvas"], game.World.Roots.Select(r => r.Name));
    }
}
