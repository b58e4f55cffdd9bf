/*
 * Walks one path through the quest scene in simulated time: forward to the second view, back with
 * the back key, then out to the main menu through a yes/no popup. Each step starts from the state
 * the step before has left.
 */
using Brassfinch.Tests.App;
using Brassfinch.Tests.Popups;

namespace Brassfinch.Tests.Views;

[Collection(GameCollection.NAME)]
public sealed class QuestSceneTests
{
    [Fact]
    public void The_second_view_slides_in_Escape_goes_back_then_offers_the_menu()
    {
        var f = new PopupFixture();
        GameApplication.StartGame();
        f.Game.Step();
        f.Game.StepFor(Theme.CHAT_FADE_IN + 0.05f);
        var quest = f.Game.Host.Find<QuestSample>(SceneShell.CANVAS_NAME);
        var views = quest.Views!;
        Assert.Same(quest.FirstView, views.TopView);

        f.Game.Host.Click(f.Game.Host.Find($"{SceneShell.CANVAS_NAME}/SafeZone/Views/FirstView/Buttons/Next"));
        // Two durations, as the first view slides out before the second slides in; the extra 0.05
        // s lets both tweens reach their exact end values.
        f.Game.StepFor(ViewDefaultAnimations.DURATION * 2 + 0.05f);
        Assert.Same(quest.SecondView, views.TopView);
        Assert.False(quest.FirstView!.GameObject.ActiveSelf);
        Assert.Equal(ViewDefaultAnimations.OFF_SCREEN_X, quest.FirstView.RectTransform.Position.X);

        f.Game.Host.PressBack();
        f.Game.StepFor(ViewDefaultAnimations.DURATION * 2 + 0.05f);
        Assert.Same(quest.FirstView, views.TopView);
        Assert.Equal(0f, quest.FirstView.RectTransform.Position.X);
        Assert.True(f.Popups.IsQueueEmpty);

        f.Game.Host.PressBack();
        f.WaitShown();
        Assert.Equal(YesNoPopup.PopupName, f.Current.TemplateName);
        f.Click(0);
        f.Game.StepFor(Theme.CHAT_FADE_OUT + 0.05f);

        Assert.Equal(GameApplication.MAIN_MENU_SCENE, f.Game.Host.Engine.Scenes.ActiveScene);
    }
}
