/*
 * Tests that the chapter list's two tabs show which page is open, once in each palette. The test
 * sets the contrast preference, shows the list, reaches the map tab by keyboard and goes back with
 * the mouse. After each switch AssertSelected measures the drawn colours of the two tabs as
 * contrast ratios.
 */
using Brassfinch.Chapters.Views;
using Brassfinch.Core;
using Brassfinch.Engine;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Input;
using Brassfinch.Engine.UI;
using Brassfinch.Scenes;
using Brassfinch.Story.Core;
using Brassfinch.Tests.Access;
using Brassfinch.Tests.App;
using Brassfinch.Tests.Popups;

namespace Brassfinch.Tests.ChapterList;

/// <summary>The chapter list's List and Map tabs show which page is on screen, in either palette, mouse or keyboard.</summary>
public sealed class ChapterTabsTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_tab_of_the_page_shown_stands_out_and_the_keyboard_ring_stays_on_the_tab_pressed(bool highContrast)
    {
        var game = new TestGame();
        // The preference is stored before the fixture is built, and the check on Palette.Current
        // proves it took hold; otherwise both cases could measure the same palette.
        game.Preferences.SetInt(Settings.HIGH_CONTRAST_KEY, highContrast ? 1 : 0);
        var fixture = new PopupFixture(game);
        Assert.Same(highContrast ? Palette.HighContrast : Palette.Standard, Palette.Current);
        var list = ContentPopup.Show(GameApplication.Content, null);
        fixture.WaitShown();
        var (listTab, mapTab) = (list.ListTab!, list.MapTab!);
        AssertSelected(listTab, mapTab);

        var focus = game.Host.Engine.Focus;
        // Tab is pressed until focus reaches the map tab. The limit of 30 keeps an unreachable tab
        // from looping forever, and the assertion after the loop then fails.
        for (var i = 0; i < 30 && focus.Focused != mapTab.GameObject; i++)
            game.Host.PressKey(Key.Tab);
        Assert.Same(mapTab.GameObject, focus.Focused);
        game.Host.PressKey(Key.Enter);
        game.Step(2);

        Assert.True(list.IsMapShown);
        AssertSelected(mapTab, listTab);
        // Changing the page must not move the focus, or a keyboard user would lose their place.
        Assert.Same(mapTab.GameObject, focus.Focused);
        Assert.True(focus.IsRingVisible);

        game.Host.Click(listTab.GameObject);
        game.Step(2);
        Assert.False(list.IsMapShown);
        AssertSelected(listTab, mapTab);
    }

    // The selected fill against the other at least 3:1 (a shape told apart); each label readable on its own fill.
    private static void AssertSelected(Button selected, Button other)
    {
        // A tab's fill may be partly transparent, so it is laid over the surface colour first and
        // the contrast is taken from the result.
        var behind = Palette.Current.Surface;
        Color Fill(Button tab) => Wcag.Over(tab.TargetGraphic!.Color, behind);
        Color Ink(Button tab) => tab.GameObject.FindChild("Text")!.GetComponent<Label>()!.Color;
        // These are the WCAG contrast ratios for normal text: 7:1 for the enhanced level, 4.5:1
        // for the minimum.
        var required = Palette.Current == Palette.HighContrast ? 7.0 : 4.5;
        Assert.True(Wcag.Contrast(Fill(selected), Fill(other)) >= 3.0, $"the selected tab's fill {Fill(selected)} against the other's {Fill(other)}");
        Assert.True(Wcag.Contrast(Ink(selected), Fill(selected)) >= required, "the selected tab's label");
        Assert.True(Wcag.Contrast(Ink(other), Fill(other)) >= required, "the other tab's label");
    }
}
