using Brassfinch.Chapters.Views;
using Brassfinch.Core;
using Brassfinch.Engine;
using Brassfinch.Scenes;
using Brassfinch.Services;
using Brassfinch.Ui.Localization;
using Brassfinch.Ui.Popups;
using Brassfinch.Ui.Widgets;

namespace Brassfinch.Menu;

/// <summary>
/// The main menu's flow: it fades in from black, asks for the privacy consent on the first start, plays
/// its appear animation with the menu music and signs in to the game services; then it plays the story
/// (or, once the whole game has been completed, offers the chapter list), and asks before quitting.
/// </summary>
public sealed class MainMenuUI : Component
{
    /// <summary>Seconds between the end of the consent and the first light of the appear animation.</summary>
    public const float APPEAR_DELAY = 0.2f;
    public const string EXIT_TEXT = "ui_popup_exit_text";
    public const string EXIT_HEADER = "ui_popup_exit_header";

    /// <summary>The scene's music; none plays nothing.</summary>
    public MusicMixer? Music;

    /// <summary>The play button's label, which says whether the story starts, goes on or is replayed.</summary>
    public Localizer? PlayText;

    public MainMenuAnimation? AppearAnimation { get; private set; }

    /// <summary>Seconds from the scene's start until the menu takes input, when no consent is asked.</summary>
    public float OpeningTime => Theme.MENU_FADE_IN + (AppearAnimation?.AppearTime(APPEAR_DELAY) ?? 0f);

    /// <summary>True once the consent is settled and the appear animation has been asked for.</summary>
    public bool HasAppeared { get; private set; }

    /// <summary>The completed game opens the chapter list; otherwise the story is played from where it stands.</summary>
    public void PlayButtonPressed()
    {
        if (GameApplication.Saves.IsGameCompleted)
            ShowContent();
        else
            Play();
    }

    /// <summary>Fades out, then the chat scene resumes the saved story.</summary>
    public void Play() =>
        FadeOutWidget.FadeOut(GameObject, Theme.MENU_FADE_OUT, false, GameApplication.StartGame);

    /// <summary>The chapter list; a picked chapter is played from its beginning, a closed list changes nothing.</summary>
    public void ShowContent() => OpenContent();

    /// <summary>The chapter list queued, to be shown on one of its tabs.</summary>
    public ContentPopup OpenContent() =>
        ContentPopup.Show(GameApplication.Content, chapterID =>
        {
            if (ChapterReplay.Prepare(GameApplication.Saves, chapterID))
                Play();
        });

    /// <summary>Asks before quitting; while any popup is up it does nothing.</summary>
    public void Exit()
    {
        if (GameApplication.Popups?.Current is not null)
            return;
        var strings = GameApplication.Strings;
        YesNoPopup.Show(strings.GetById(EXIT_TEXT), strings.GetById(EXIT_HEADER), yes =>
        {
            if (yes)
                GameApplication.ExitGame();
        });
    }

    protected override void Awake() => AppearAnimation = GetComponent<MainMenuAnimation>();

    protected override void Start()
    {
        PlayText?.SetID(MenuPlayModes.Of(GameApplication.Saves, GameApplication.Services.Files).TextID());
        GameApplication.UserInput?.SetBackButtonCallback(Exit);
        FadeOutWidget.FadeIn(GameObject, Theme.MENU_FADE_IN, true, () => PrivacyPolicyPopup.CheckAndShowIfNeeded(Appear));
    }

    private void Appear()
    {
        if (IsDestroyed)
            return;
        HasAppeared = true;
        Music?.PlayAdventureMusic();
        // "--show map": the chapter list opens on its map, for pictures and checks.
        if (GameApplication.Services.ShowAtStart == ContentPopup.SHOW_MAP)
            OpenContent().ShowMap();
        var signIn = () =>
        {
            if (GameApplication.GPG.AutoSignIn)
                GameApplication.GPG.SignIn();
        };
        if (AppearAnimation is { } animation)
            animation.Play(APPEAR_DELAY, signIn);
        else
            signIn();
    }
}
