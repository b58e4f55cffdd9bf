using Brassfinch.Engine;

namespace Brassfinch;

/// <summary>
/// The placeholder main menu's behaviour: the black fade-in, and buttons that open each general
/// popup, the settings, and the story. The real menu replaces it.
/// </summary>
public sealed class MainMenuSample : Component
{
    public const string ZOOM_PICTURE = "Photos/CarNight";

    public void Play() =>
        FadeOutWidget.FadeOut(GameObject, Theme.MENU_FADE_OUT, false, GameApplication.StartGame);

    public void ShowMessage() =>
        OkPopup.Show(Text("ui_menu_message_text"), Text("ui_menu_message_header"), null);

    public void AskQuestion() =>
        YesNoPopup.Show(Text("ui_menu_question_text"), Text("ui_menu_question_header"), answer =>
            OkPopup.Show(Text(answer ? "ui_menu_answer_yes" : "ui_menu_answer_no"), Text("ui_menu_question_header"), null));

    public void ShowPhoto() => ZoomPopup.Show(GameApplication.ResourceManager.Load(ZOOM_PICTURE), null);

    public void OpenSettings() => SettingsPopup.Show();

    public void ShowAchievements() => AchievementPopup.Show(GameApplication.Achievements.Achievements, null);

    /// <summary>The chapter list; a chapter picked there is played from its beginning.</summary>
    public void ShowContent() =>
        ContentPopup.Show(GameApplication.Content, chapterID =>
        {
            if (ChapterReplay.Prepare(GameApplication.Saves, chapterID))
                Play();
        });

    public void AskExit() =>
        YesNoPopup.Show(Text("ui_menu_exit_text"), Text("ui_menu_exit_header"), yes =>
        {
            if (yes)
                GameApplication.ExitGame();
        });

    protected override void Start()
    {
        GameApplication.UserInput?.SetBackButtonCallback(AskExit);
        FadeOutWidget.FadeIn(GameObject, Theme.MENU_FADE_IN, true, null);
    }

    private static string Text(string id) => GameApplication.Strings.GetById(id);
}
