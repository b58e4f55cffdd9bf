using Brassfinch.Chapters.Views;
using Brassfinch.Core;
using Brassfinch.Engine;
using Brassfinch.Engine.Drawing;
using Brassfinch.History.Views;
using Brassfinch.Scenes;
using Brassfinch.Story.Core;
using Brassfinch.Tests.App;
using Brassfinch.Tests.History;
using Brassfinch.Tests.Popups;
using Brassfinch.Tests.Support;

namespace Brassfinch.Tests.Access;

/// <summary>
/// The history and the chapter list with its map follow the player's text size and the high-contrast palette as
/// the chat does: every text in its box, every text at least 7:1 in high contrast.
/// </summary>
public sealed class HistoryAndMapLookTests
{
    private static Action<TestPreferences> Settings(int textScale, bool highContrast) => preferences =>
    {
        preferences.SetInt(Brassfinch.Story.Core.Settings.TEXT_SCALE_KEY, textScale);
        preferences.SetInt(Brassfinch.Story.Core.Settings.HIGH_CONTRAST_KEY, highContrast ? 1 : 0);
    };

    [Theory]
    [InlineData(100, false)]
    [InlineData(200, false)]
    [InlineData(200, true)]
    [InlineData(150, true)]
    public void The_history_searched_with_a_lost_try_open_holds_its_texts_in_their_boxes_at_the_text_size(int textScale, bool highContrast)
    {
        var (game, view) = HistoryViewTests.PlayedAndOpened(Settings(textScale, highContrast));
        game.Host.Click(view.SearchField!.GameObject);
        // A word of the lost try, which opens it: its rows, the marks and the fold's hint are all on screen.
        game.Host.Type("door");
        game.Step(3);
        Assert.Contains(view.List!.Slots, s => s.GameObject.ActiveSelf && view.History!.Rows[s.Row].Branch > 0);

        var scale = textScale / 100f;
        Assert.Empty(Overflowing(view.GameObject));
        // The search and the save button are set in the text size, as the rows are.
        Assert.Equal(Palette.BODY_SIZE * scale, view.SearchField.TextComponent!.EffectiveFontSize, 2);
        Assert.Equal(Palette.SMALL_SIZE * scale, view.Count!.EffectiveFontSize, 2);
        var save = view.GameObject.FindChild("Save")!.FindChild("Text")!.GetComponent<Label>()!;
        Assert.Equal(Palette.BUTTON_TEXT_SIZE * scale, save.EffectiveFontSize, 2);
        // The caret stands after the text typed, at the size it is shown.
        var text = view.SearchField.TextComponent;
        var box = text.RectTransform.WorldBounds;
        var written = text.Measure(float.PositiveInfinity).X * box.Width / text.RectTransform.Rect.Width;
        Assert.InRange(text.GameObject.FindChild("Caret")!.RectTransform.WorldBounds.Center.X, box.XMin + written - 4f, box.XMin + written + 8f);
        if (highContrast)
            Assert.Empty(DrawnContrast.TextsBelow(game.Host, 7.0));
    }

    [Theory]
    [InlineData(100, false)]
    [InlineData(200, false)]
    [InlineData(200, true)]
    [InlineData(150, true)]
    public void The_chapter_list_and_its_map_hold_their_texts_in_their_boxes_and_stay_on_screen(int textScale, bool highContrast)
    {
        var game = new TestGame(deviceLanguage: "ru");
        Settings(textScale, highContrast)(game.Preferences);
        var fixture = new PopupFixture(game);
        var list = ContentPopup.Show(GameApplication.Content, null);
        fixture.WaitShown();
        var window = fixture.Current.Window!;

        foreach (var map in new[] { false, true })
        {
            if (map)
                list.ShowMap();
            game.Step(3);
            Assert.Equal(map, list.IsMapShown);
            var overflowing = Overflowing(window.GameObject);
            Assert.True(overflowing.Count == 0, string.Join("\n", overflowing));
            var canvas = fixture.Current.RectTransform.WorldBounds;
            Assert.True(canvas.Contains(window.WorldBounds.Min) && canvas.Contains(window.WorldBounds.Max), $"the popup {window.WorldBounds} on the screen");
            if (highContrast)
                Assert.Empty(DrawnContrast.TextsBelow(game.Host, 7.0));
        }
        // The map's lines are drawn in the palette in use: the others faint, a route (none on a new save) in the accent.
        var strokes = new List<Image>();
        list.MapView!.Content.GameObject.GetComponentsInChildren(strokes);
        var lines = strokes.Where(s => s.GameObject.Name == "Stroke").Select(s => s.Color).Distinct().ToList();
        Assert.Contains(Palette.Current.IconDisabled, lines);
        Assert.All(lines, c => Assert.Contains(c, new[] { Palette.Current.IconDisabled, Palette.Current.Accent }));
    }

    /// <summary>The labels on screen under <paramref name="root"/> whose text needs more room than their box has.</summary>
    private static List<string> Overflowing(GameObject root)
    {
        var labels = new List<Label>();
        root.GetComponentsInChildren(labels);
        return [.. labels
            .Where(l => l.Enabled && l.Text.Trim().Length > 0 && l.Color.A > 0f)
            .Select(l => (Label: l, Needs: l.Layout.Size, Has: l.RectTransform.Rect.Size))
            .Where(l => l.Needs.X > l.Has.X + 1f || l.Needs.Y > l.Has.Y + 1f)
            .Select(l => $"\"{l.Label.Text}\" at {l.Label.GameObject.Path}: needs {l.Needs}, has {l.Has}")];
    }
}
