using Brassfinch.Engine;

namespace Brassfinch;

/// <summary>
/// The placeholder quest screen's behaviour: the fade-in, the screen kept awake, the slide to the
/// second view and back, and leaving for the menu after a confirmation. The chat window replaces it.
/// </summary>
public sealed class QuestSample : Component
{
    public ViewManager? Views;
    public SampleView? FirstView;
    public SampleView? SecondView;

    public void OpenSecondView()
    {
        if (Views is null || FirstView is null || SecondView is null)
            return;
        var first = FirstView.RectTransform;
        Views.GoTo(SecondView)?
            .SetSourceHideAnimation(ViewDefaultAnimations.SlideLeft(first))
            .SetSourceShowAnimation(ViewDefaultAnimations.SlideRight(first));
    }

    public void GoBack() => Views?.GoBack(null);

    public void AskLeave() =>
        YesNoPopup.Show(Text("ui_quest_leave_text"), Text("ui_quest_leave_header"), yes =>
        {
            if (yes)
                FadeOutWidget.FadeOut(GameObject, Theme.CHAT_FADE_OUT, false, GameApplication.ExitToMainMenu);
        });

    protected override void Start()
    {
        GameApplication.DontTurnOffScreen(true);
        GameApplication.UserInput?.SetBackButtonCallback(OnBack);
        if (FirstView is not null)
            Views?.GoTo(FirstView);
        FadeOutWidget.FadeIn(GameObject, Theme.CHAT_FADE_IN, true, null);
    }

    protected override void OnDestroy()
    {
        if (GameApplication.Instance is not null)
            GameApplication.DontTurnOffScreen(false);
    }

    private void OnBack()
    {
        if (Views?.TopView is { } top && top.OnBackButtonPressed())
            return;
        AskLeave();
    }

    private static string Text(string id) => GameApplication.Strings.GetById(id);
}
