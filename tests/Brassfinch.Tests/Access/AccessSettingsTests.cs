/*
 * Plays a small chat chapter in a headless game and checks the accessibility settings from the
 * popup to the screen and the stored preferences. Start builds a game, optionally with preferences
 * or device answers set first; Press clicks a row in the open popup. The chat is then measured:
 * bubble heights, font sizes, palette and the places the list passes through. The last two tests
 * need no game: they give MotionPreference settings texts through a lookup function.
 */
using System.Numerics;
using Brassfinch.Chat.Widgets;
using Brassfinch.Core;
using Brassfinch.Engine.Device;
using Brassfinch.Scenes;
using Brassfinch.Story.Core;
using Brassfinch.Tests.Chat;
using Brassfinch.Ui.Popups;
using static Brassfinch.Tests.Chat.ChatStory;

namespace Brassfinch.Tests.Access;

/// <summary>Text size, reduced motion and high contrast chosen in the real settings popup, felt on the chat, stored and read again.</summary>
public sealed class AccessSettingsTests
{
    /// <summary>
    /// One message, then a choice whose two answers both lead to 3, so the tests have both a bubble
    /// and a pair of replies to measure.
    /// </summary>
    private static readonly string _chapter = Chapter(1, Say(1, "hello there, this is a message", 2), Reply(2, "yes", 3, "no", 3), Say(3, "after", 4), End(4, "bye", "FAIL"));

    private static ChatGame Start(Action<ChatGame>? before = null)
    {
        var game = new ChatGame(_chapter);
        // Must run before Start, so that stored keys and the device's answer are there when the
        // game reads its settings.
        before?.Invoke(game);
        return game.Start();
    }

    private static void Press(ChatGame game, string row)
    {
        // Needs an open popup, so call ShowSettings and WaitShown first. A missing row throws with
        // its name.
        var popup = ChatPopups.Current!;
        game.Host.Click(popup.GameObject.Find(SettingsPopup.ROWS_PATH + row) ?? throw new InvalidOperationException($"no row \"{row}\""));
    }

    private static float BubbleHeight(ChatGame game)
    {
        // Waits until the replies are offered, so the height isn't read while the bubble is still
        // growing.
        game.WaitForReplies();
        var bubble = game.List.Pool.Select(s => s.Element).OfType<ChatNpcWidget>().First();
        return bubble.Background!.RectTransform.SizeDelta.Y;
    }

    [Fact]
    public void The_three_rows_are_felt_saved_build_the_chat_again_and_are_read_back_after_a_restart()
    {
        var game = Start();
        var plainBubble = BubbleHeight(game);
        var plainReply = game.LastWidget<ChatPlayerWidget>().Choice1.Background!.SizeDelta.Y;
        game.Window.ShowSettings();
        game.WaitShown();
        // Each press goes one step up: 1 to 1.25, then to 1.5.
        Press(game, "TextSize");
        Press(game, "TextSize");
        Press(game, "ReduceMotion");
        Press(game, "HighContrast");
        // In use at once, stored only by Save.
        Assert.Equal(1.5f, game.Host.Engine.TextScale);
        Assert.True(game.Host.Engine.Tweens.ReduceMotion);
        Assert.Same(Palette.HighContrast, Palette.Current);
        Assert.False(game.Preferences.HasKey(Settings.TEXT_SCALE_KEY));
        var window = game.Window;

        // Answer 0 is Save; answer 1, used in the next test, is Cancel.
        game.Answer(0);
        game.AfterSceneLoad();

        // Stored as a whole percentage: 1.5 becomes 150.
        Assert.Equal(150, game.Preferences.GetInt(Settings.TEXT_SCALE_KEY));
        Assert.Equal(1, game.Preferences.GetInt(Settings.REDUCE_MOTION_KEY));
        Assert.Equal(1, game.Preferences.GetInt(Settings.HIGH_CONTRAST_KEY));
        // The chat was built again: larger bubbles and replies (one over the other), black surfaces.
        Assert.NotSame(window, game.Window);
        Assert.True(BubbleHeight(game) > plainBubble * 1.3f, "the bubble grew with its text");
        var replies = game.LastWidget<ChatPlayerWidget>();
        // The scale shows only in EffectiveFontSize; FontSize keeps the unscaled value.
        Assert.Equal(replies.Choice1.Text!.FontSize * 1.5f, replies.Choice1.Text.EffectiveFontSize);
        Assert.True(replies.Choice1.Background!.SizeDelta.Y > plainReply, "the reply grew with its text");
        // Y grows upwards, so the second reply's top must not lie above the first one's bottom.
        Assert.True(replies.Choice2.Background!.WorldBounds.YMax <= replies.Choice1.Background.WorldBounds.YMin, "the replies stand one over the other");
        Assert.Equal(Palette.HighContrast.Background, game.Host.Find("Canvas/Background").GetComponent<Engine.Drawing.Image>()!.Color);

        // A restart reads the stored keys.
        var again = Start(g =>
        {
            foreach (var key in new[] { Settings.TEXT_SCALE_KEY, Settings.REDUCE_MOTION_KEY, Settings.HIGH_CONTRAST_KEY })
                g.Preferences.SetInt(key, game.Preferences.GetInt(key));
        });
        Assert.Equal(1.5f, again.Host.Engine.TextScale);
        Assert.True(again.Host.Engine.Tweens.ReduceMotion);
        Assert.Same(Palette.HighContrast, Palette.Current);
    }

    [Fact]
    public void Cancel_puts_the_text_size_and_the_palette_back_without_building_the_screen_again()
    {
        var game = Start();
        var window = game.Window;
        game.Window.ShowSettings();
        game.WaitShown();
        Press(game, "TextSize");
        Press(game, "HighContrast");
        Assert.Equal(1.25f, game.Host.Engine.TextScale);
        var sizeText = ChatPopups.Current!.GameObject.Find(SettingsPopup.ROWS_PATH + "TextSize/Texts/TextSizeText")!.GetComponent<Engine.Drawing.Label>()!;
        Assert.Equal("Text size 125 %", sizeText.Text);
        game.Host.Click(ChatPopups.Current.GameObject.GetComponentInChildren<Brassfinch.Ui.Localization.LangSwitchButton>()!.GameObject);
        // Switching the language rewrites the label with the unsaved 125 % and not the stored
        // size.
        Assert.Equal("Размер текста 125 %", sizeText.Text);

        game.Answer(1);

        Assert.Equal(1f, game.Host.Engine.TextScale);
        Assert.Same(Palette.Standard, Palette.Current);
        // The same window object shows that Cancel didn't rebuild the chat, unlike Save.
        Assert.Same(window, game.Window);
        Assert.False(game.Preferences.HasKey(Settings.TEXT_SCALE_KEY));
    }

    [Fact]
    public void The_notepad_follows_the_text_size_and_its_bar_titles_keep_theirs()
    {
        var game = Start(g => g.Preferences.SetInt(Settings.TEXT_SCALE_KEY, 200));
        var notepad = game.Window.NotepadView!.GameObject.Parent!;
        var labels = new List<Engine.Drawing.Label>();
        // The notepad hasn't been opened here, so inactive labels are included.
        notepad.GetComponentsInChildren(labels, includeInactive: true);
        var (inBars, reading) = (labels.Where(l => l.GameObject.Path.Contains("/Header/", StringComparison.Ordinal)).ToList(),
            labels.Where(l => !l.GameObject.Path.Contains("/Header/", StringComparison.Ordinal)).ToList());

        // Assert.All passes on an empty list, so both groups must be shown to have labels first.
        Assert.NotEmpty(inBars);
        Assert.NotEmpty(reading);
        Assert.All(inBars, l => Assert.Equal(l.FontSize, l.EffectiveFontSize));
        Assert.All(reading, l => Assert.Equal(l.FontSize * 2f, l.EffectiveFontSize));
    }

    /// <summary>
    /// A stored value of -1 means that no key is written, and then the system's wish counts. A
    /// stored 0 overrides a system that asks for less motion, and 7 counts as on just like 1.
    /// </summary>
    [Theory]
    [InlineData(false, -1, false)]
    [InlineData(true, -1, true)]
    [InlineData(true, 0, false)]
    [InlineData(false, 1, true)]
    [InlineData(true, 7, true)]
    public void Reduced_motion_follows_the_system_until_the_player_has_chosen(bool systemAsks, int stored, bool reduced)
    {
        var game = Start(g =>
        {
            g.Device.PrefersReducedMotion = systemAsks;
            if (stored >= 0)
                g.Preferences.SetInt(Settings.REDUCE_MOTION_KEY, stored);
        });
        Assert.Equal(reduced, game.Host.Engine.Tweens.ReduceMotion);
        Assert.Equal(reduced, GameApplication.LiveSettings.Value.IsReduceMotion);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void With_reduced_motion_a_bubble_does_not_swell_and_the_chat_does_not_slide_away_for_the_notepad(bool reduce)
    {
        var game = Start(g => g.Preferences.SetInt(Settings.REDUCE_MOTION_KEY, reduce ? 1 : 0));
        var sizes = new HashSet<float>();
        // The condition also collects: each time it is asked it notes the bubble's height, until
        // the message is in the transcript. The set keeps distinct heights, and zero is left out
        // as not yet sized.
        game.StepUntil(() =>
        {
            if (game.List.Pool.Select(s => s.Element).OfType<ChatNpcWidget>().FirstOrDefault() is { Background: { } b } && b.RectTransform.SizeDelta.Y > 0f)
                sizes.Add(b.RectTransform.SizeDelta.Y);
            return game.Transcript().Contains("Magpie:hello there, this is a message");
        }, 10f, "the message");
        game.WaitForReplies();

        game.Window.OpenNotepad();
        var places = new HashSet<float>();
        for (int i = 0; i < 90; i++)
        {
            game.Step();
            // Rounded to whole units, so that tiny differences don't count as separate places.
            places.Add(MathF.Round(game.List.RectTransform.Position.X));
        }

        // Moving, the bubble passes through sizes (typing dots, then the swell) and the chat through places.
        if (reduce)
        {
            Assert.True(sizes.Count <= 3, $"the bubble took the sizes {string.Join(", ", sizes)}");
            // Two places are allowed: where the list stood before and where it jumps to.
            Assert.True(places.Count <= 2, $"the notepad stood at {string.Join(", ", places)}");
        }
        else
        {
            Assert.True(sizes.Count > 10, $"the bubble took the sizes {string.Join(", ", sizes)}");
            Assert.True(places.Count > 3, $"the notepad stood at {string.Join(", ", places)}");
        }
    }

    /// <summary>
    /// No file or key means no wish for less motion. Both false and 0 turn animations off, spaces
    /// around the equals sign are accepted, and a line commented out with # is ignored.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("[Settings]\ngtk-enable-animations=false\n", true)]
    [InlineData("[Settings]\ngtk-enable-animations = 0\n", true)]
    [InlineData("[Settings]\n# gtk-enable-animations=false\ngtk-theme-name=Adwaita\n", false)]
    [InlineData("[Settings]\ngtk-enable-animations=true\n", false)]
    public void The_desktop_asks_for_less_motion_in_its_gtk_settings(string gtk3, bool reduced)
    {
        var files = new Dictionary<string, string> { [Path.Join("/config", "gtk-3.0", "settings.ini")] = gtk3 };
        // GetValueOrDefault gives null for a path not in the dictionary, which here stands for a
        // missing GTK 4 file.
        Assert.Equal(reduced, MotionPreference.FromGtkSettings("/config", p => files.GetValueOrDefault(p)));
    }

    [Fact]
    public void Gtk_4_settings_come_before_gtk_3_and_an_unreadable_file_is_passed_over()
    {
        var files = new Dictionary<string, string>
        {
            [Path.Join("/c", "gtk-4.0", "settings.ini")] = "[Settings]\ngtk-enable-animations=true\n",
            [Path.Join("/c", "gtk-3.0", "settings.ini")] = "[Settings]\ngtk-enable-animations=false\n",
        };
        // GTK 4 has animations on, so its answer wins and the GTK 3 file's false is not used.
        Assert.False(MotionPreference.FromGtkSettings("/c", p => files.GetValueOrDefault(p)));
        // Now reading the GTK 4 file throws; the exception must not escape, and the GTK 3 file's
        // false decides.
        Assert.True(MotionPreference.FromGtkSettings("/c", p => p.Contains("gtk-4.0") ? throw new UnauthorizedAccessException() : files.GetValueOrDefault(p)));
    }
}
