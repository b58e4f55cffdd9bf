/*
 * Follows the application object from registration through the first frame, scene changes and
 * shutdown. GameStartup.Register builds the services, loading the first scene brings up the menu,
 * and the first stepped frame completes the initialization; most tests let TestGame.Boot do the
 * three in that order. GameApplication then exposes the services statically for the current game,
 * and the tests read results there or from the doubles for files, preferences and device.
 */
using Brassfinch.Core;
using Brassfinch.Engine.Audio;
using Brassfinch.Engine.Device;
using Brassfinch.Scenes;
using Brassfinch.Story.Core;
using Brassfinch.Story.Core.Saves;
using Brassfinch.Ui.Popups;

namespace Brassfinch.Tests.App;

public sealed class StartupTests
{
    [Fact]
    public void Start_up_builds_the_services_keeps_the_object_and_lets_the_screen_sleep_after_15_seconds()
    {
        // Boot is not used here, because it would run the first frame and hide the state before
        // initialization.
        var game = new TestGame();
        var application = GameStartup.Register(game.Host.Engine, game.Services);
        game.Host.Engine.Scenes.LoadScene(GameStartup.FIRST_SCENE);

        Assert.Same(application, GameApplication.Instance);
        Assert.Equal(60, game.Services.TargetFrameRate);
        // One entry in the list means the host was asked for the frame rate once, not again on
        // loading the scene.
        Assert.Equal([60], game.FrameRates);
        Assert.Equal(TestGame.DATA, GameApplication.GameFiles.Root);
        Assert.Equal("Play", GameApplication.Strings.GetById("ui_menu_play"));
        Assert.NotNull(GameApplication.Saves);
        Assert.NotNull(GameApplication.ResourceManager);
        Assert.NotEmpty(GameApplication.Notepad.Groups);
        Assert.NotEmpty(GameApplication.Content.Chapters);
        Assert.NotNull(GameApplication.Achievements);
        Assert.NotNull(GameApplication.GPG);
        // Being kept across scenes is what lets the services outlive the change from the menu to
        // the quest.
        Assert.True(application.GameObject.IsKeptAcrossScenes);
        Assert.Equal(15, game.Device.SleepTimeout);
        Assert.Equal(GameApplication.MAIN_MENU_SCENE, game.Host.Engine.Scenes.ActiveScene);
        // The services are ready already, but initialization waits for the first frame.
        Assert.False(application.IsInitialized);

        game.Step();

        Assert.True(application.IsInitialized);
    }

    [Fact]
    public void Closing_the_game_in_a_scene_with_a_popup_open_destroys_everything_cleanly()
    {
        var game = new TestGame().Boot();
        game.StepFor(Palette.MENU_FADE_IN);
        SettingsPopup.Show();
        game.Step();

        // Shutdown happens with the settings popup still opening, so objects are destroyed in the
        // middle of an animation.
        game.Host.Engine.Shutdown();

        Assert.Null(GameApplication.Instance);
        Assert.Null(GameApplication.Popups);
        // Even the application object, which survives scene changes, must be gone.
        Assert.Empty(game.World.Roots);
    }

    [Fact]
    public void Loading_the_first_scene_again_keeps_the_first_object_and_all_its_services()
    {
        var game = new TestGame().Boot();
        var application = GameApplication.Instance;
        var strings = GameApplication.Strings;
        var saves = GameApplication.Saves;

        game.Host.Engine.Scenes.LoadScene(GameApplication.MAIN_MENU_SCENE);
        game.Step(2);

        Assert.Same(application, GameApplication.Instance);
        Assert.Same(strings, GameApplication.Strings);
        Assert.Same(saves, GameApplication.Saves);
        // The scene load must not leave a second application object beside the kept one.
        Assert.Single(game.World.Roots, r => r.Name == GameStartup.APPLICATION_TEMPLATE);
    }

    /// <summary>
    /// Null means the key is not stored and the default applies, giving 0 and -10 dB. In the last
    /// row the sound value 2 is not 1 and so counts as off, which gives -80 dB.
    /// </summary>
    [Theory]
    [InlineData(null, null, 0f, -10f)]
    [InlineData(0, 0, -80f, -80f)]
    [InlineData(1, 0, 0f, -80f)]
    [InlineData(2, 1, -80f, -10f)]
    public void The_first_frame_applies_the_stored_sound_settings(int? sound, int? music, float soundsDb, float musicDb)
    {
        var game = new TestGame();
        // The stored values must be in place before Boot, whose first frame applies them to the
        // mixer.
        if (sound is { } s)
            game.Preferences.SetInt(Settings.IS_SOUND_ON_KEY, s);
        if (music is { } m)
            game.Preferences.SetInt(Settings.IS_MUSIC_ON_KEY, m);

        game.Boot();

        Assert.Equal(soundsDb, game.MixerDb(AudioMixer.SOUNDS_VOLUME));
        Assert.Equal(musicDb, game.MixerDb(AudioMixer.MUSIC_VOLUME));
    }

    [Fact]
    public void Without_a_mixer_the_settings_are_skipped_silently()
    {
        var game = new TestGame(withMixer: false).Boot();

        // Applying by hand repeats the path the first frame has already taken without a mixer;
        // neither may log a warning.
        GameApplication.ApplySettings(new Settings { IsSoundOn = false });

        Assert.True(GameApplication.Instance!.IsInitialized);
        Assert.Empty(game.Log.Messages(Engine.Logging.LogLevel.Warning));
    }

    [Fact]
    public void The_user_save_is_written_by_the_frames_with_the_unscaled_time()
    {
        var game = new TestGame().Boot();
        // With a time scale of 0 the game time stands still, so a save timer counting scaled time
        // would not come due.
        game.Host.Engine.Time.TimeScale = 0f;
        var userSave = SavesManager.GetUserSavePath(TestGame.SAVE);
        // Booting may have written the save already, so the count is compared with this one and
        // not with zero.
        var before = game.Files.WriteCount(userSave);

        game.StepFor(1.1f);

        Assert.True(game.Files.WriteCount(userSave) > before, "a second of frames with the game time stopped still saves");
    }

    [Fact]
    public void Scene_operations_load_the_scenes_keep_the_screen_awake_and_quit()
    {
        var game = new TestGame().Boot();

        GameApplication.StartGame();
        // The scene change takes effect with the frame, so the active scene is checked after it.
        game.Step();

        Assert.Equal(GameApplication.QUEST_SCENE, game.Host.Engine.Scenes.ActiveScene);
        Assert.True(GameApplication.Saves.IsGameStarted);
        Assert.False(GameApplication.Saves.IsGameCompleted);
        // The quest keeps the screen awake; going back to the menu restores the 15 seconds checked
        // below.
        Assert.Equal(IDevice.NEVER_SLEEP, game.Device.SleepTimeout);

        GameApplication.ExitToMainMenu();
        game.Step();

        Assert.Equal(GameApplication.MAIN_MENU_SCENE, game.Host.Engine.Scenes.ActiveScene);
        Assert.Equal(15, game.Device.SleepTimeout);

        GameApplication.ExitGame();
        Assert.True(game.Device.IsQuitRequested);
    }

    /// <summary>
    /// Device language "uk" gives RU, which is stored. "de" falls back to EN and stores nothing. A
    /// language from the command line wins over the device and is stored, even where both name the
    /// same one, as in the last row.
    /// </summary>
    [Theory]
    [InlineData("uk", null, "RU", "RU")]
    [InlineData("de", null, "EN", null)]
    [InlineData("ru", "EN", "EN", "EN")]
    [InlineData("en", "EN", "EN", "EN")]
    public void The_language_comes_from_the_device_unless_the_command_line_names_one(string device, string? forced, string language, string? stored)
    {
        var game = new TestGame(deviceLanguage: device, languageOverride: forced).Boot();

        Assert.Equal(language, GameApplication.Strings.GetCurrentLanguage());
        // A missing key is turned into null, so that "not stored" can be compared with the
        // theory's expected value.
        Assert.Equal(stored, game.Preferences.HasKey(StringsProject.LANGUAGE_PREFERENCE_KEY)
            ? game.Preferences.GetString(StringsProject.LANGUAGE_PREFERENCE_KEY)
            : null);
    }

    [Fact]
    public void A_broken_string_table_stops_start_up_naming_the_file_and_the_entry()
    {
        // The entry has a Russian text only, and the missing EN text is what makes the table
        // invalid.
        var game = new TestGame(strings: "{ \"Strings\": { \"ui_x\": { \"Languages\": { \"RU\": \"x\" } } } }");

        // Register itself throws, before a scene is loaded, and the message must name the file,
        // the entry and the language.
        var error = Assert.Throws<GameDataException>(() => GameStartup.Register(game.Host.Engine, game.Services));

        Assert.Contains("Strings.json", error.Message);
        Assert.Contains("ui_x", error.Message);
        Assert.Contains("EN", error.Message);
    }
}
