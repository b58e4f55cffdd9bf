/*
 * Checks that texts and pictures follow the current language, both through localizer components
 * and through the buttons that switch it. Components attached to an object react to the switch at
 * once, while a string fetched by hand stays as it was until its screen is built again. The last
 * test walks over the scenes and popups and looks up each id their localizers use. The language is
 * held by GameApplication, so every test boots its own game before it touches the strings.
 */
using Brassfinch.Core;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Images;
using Brassfinch.Engine.Logging;
using Brassfinch.Scenes;
using Brassfinch.Story.Core;
using Brassfinch.Tests.App;
using Brassfinch.Tests.Popups;
using Brassfinch.Ui.Localization;
using Brassfinch.Ui.Popups;

namespace Brassfinch.Tests.Ui;

public sealed class LocalizationTests
{
    [Fact]
    public void A_localized_label_follows_the_language_and_a_missing_id_shows_as_written()
    {
        var game = new TestGame().Boot();
        var obj = game.World.CreateObject("Label");
        var label = obj.AddComponent<Label>();
        var localizer = obj.AddComponent<Localizer>();
        localizer.ID = "ui_menu_play";
        // The first step is what makes the localizer fill the label. After that, a new language or
        // SetID shows without another step.
        game.Step();
        Assert.Equal("Play", label.Text);

        GameApplication.Strings.SetCurrentLanguage(StringData.RU_CODE);
        Assert.Equal("Играть", label.Text);

        localizer.SetID("ui_no_such_text");
        Assert.Equal("ui_no_such_text", label.Text);

        game.World.Destroy(obj);
        // The step carries out the destruction, so the switch below happens when the localizer is
        // gone and must not fail on it.
        game.Step();
        GameApplication.Strings.SetCurrentLanguage(StringData.EN_CODE);
        Assert.Equal("ui_no_such_text", label.Text);
    }

    [Fact]
    public void A_text_fetched_once_shows_the_new_language_when_its_screen_is_built_again()
    {
        var game = new TestGame().Boot();
        game.StepFor(Palette.MENU_FADE_IN);

        OkPopup.Show(game.Text("ui_menu_message_text"), game.Text("ui_menu_message_header"), null);
        Assert.Equal("New message", GameApplication.Popups!.Current!.Labels[0].Text);
        GameApplication.Strings.SetCurrentLanguage(StringData.RU_CODE);
        // The popup was given finished strings and not ids, so it has nothing to look up again
        // when the language changes.
        Assert.Equal("New message", GameApplication.Popups.Current.Labels[0].Text);

        GameApplication.Popups.Current.Hide();
        // Gives the first popup time to hide, so that Current is the second one when its label is
        // read.
        game.StepFor(0.5f);
        OkPopup.Show(game.Text("ui_menu_message_text"), game.Text("ui_menu_message_header"), null);
        Assert.Equal("Новое сообщение", GameApplication.Popups.Current!.Labels[0].Text);
    }

    [Fact]
    public void A_localized_picture_switches_and_reports_missing_versions()
    {
        var game = new TestGame().Boot();
        var obj = game.World.CreateObject("Picture");
        var image = obj.AddComponent<Image>();
        var localizer = obj.AddComponent<ImageLocalizer>();
        var russian = new Texture("ru", 1, 1, new byte[4]);
        // Only the Russian version is set, which leaves the English start without a picture: the
        // image stays empty and a warning names the missing field.
        localizer.RU = russian;
        game.Step();

        Assert.Null(image.Texture);
        Assert.Contains("EN is null!", game.Log.Messages(LogLevel.Warning));

        GameApplication.Strings.SetCurrentLanguage(StringData.RU_CODE);
        Assert.Same(russian, image.Texture);
    }

    [Fact]
    public void The_language_button_names_the_other_language_and_switches_to_it()
    {
        var game = new TestGame().BootToMenu();
        var button = game.Host.Find($"{SceneShell.CANVAS_NAME}/SafeZone/LangSwitchButton");
        var label = button.GetComponent<LangSwitchButton>()!.Text!;
        var title = game.Host.Find<Label>($"{SceneShell.CANVAS_NAME}/SafeZone/Menu/Play/Text");
        // The label names the language a click would bring, not the one in use, so it turns from
        // RU to EN.
        Assert.Equal("RU", label.Text);

        game.Host.Click(button);

        Assert.Equal(StringData.RU_CODE, GameApplication.Strings.GetCurrentLanguage());
        Assert.Equal("EN", label.Text);
        Assert.Equal("Новая игра", title.Text);
        // The choice is stored at the click itself, without a separate save.
        Assert.Equal(StringData.RU_CODE, game.Preferences.GetString(StringsProject.LANGUAGE_PREFERENCE_KEY));
    }

    [Fact]
    public void The_menus_language_button_follows_a_switch_made_in_the_settings_popup()
    {
        var popups = new PopupFixture();
        var game = popups.Game;
        var menuLabel = game.Host.Find<LangSwitchButton>($"{SceneShell.CANVAS_NAME}/SafeZone/LangSwitchButton").Text!;
        SettingsPopup.Show();
        // Searched inside the popup, because the menu behind it has a button of the same type.
        // Only the popup's is clicked, and both must change.
        var popupButton = popups.WaitShown().GameObject.GetComponentInChildren<LangSwitchButton>()!;

        game.Host.Click(popupButton.GameObject);

        Assert.Equal(StringData.RU_CODE, GameApplication.Strings.GetCurrentLanguage());
        Assert.Equal("EN", popupButton.Text!.Text);
        Assert.Equal("EN", menuLabel.Text);
    }

    [Fact]
    public void Every_interface_id_the_scenes_show_exists_in_both_languages()
    {
        var game = new TestGame().Boot();
        var strings = GameApplication.Strings;
        var ui = strings.Strings.Where(s => s.Key.StartsWith("ui_", StringComparison.Ordinal)).ToList();

        Assert.NotEmpty(ui);
        // The key is passed as the message, so a failure names the id whose text is blank in one
        // language.
        Assert.All(ui, s => Assert.False(string.IsNullOrWhiteSpace(s.Value.RU) || string.IsNullOrWhiteSpace(s.Value.EN), s.Key));
        // Must be collected before StartGame, which replaces the menu's objects with those of the
        // quest scene.
        var menu = Localizers(game);
        GameApplication.StartGame();
        game.Step();
        // Popups are fetched by name first, so that their labels are in the world when the quest's
        // localizers are gathered.
        foreach (var template in new[] { OkPopup.PopupName, YesNoPopup.PopupName, ZoomPopup.PopupName, SettingsPopup.PopupName })
            GameApplication.Popups!.Get(template);
        var quest = Localizers(game);

        Assert.NotEmpty(menu);
        Assert.NotEmpty(quest);
        // This covers ids without the ui_ prefix too, but only asks that they exist; the check
        // above looks at the texts.
        Assert.All(menu.Concat(quest), l => Assert.True(strings.Strings.ContainsKey(l.ID), l.ID));
    }

    /// <summary>
    /// Goes through every root and includes inactive objects, since hidden panels have labels that
    /// may be shown later. One list serves as a buffer for each root and is copied before the next.
    /// </summary>
    private static List<Localizer> Localizers(TestGame game)
    {
        var all = new List<Localizer>();
        var found = new List<Localizer>();
        foreach (var root in game.World.Roots)
        {
            root.GetComponentsInChildren(found, includeInactive: true);
            all.AddRange(found);
        }
        return all;
    }
}
