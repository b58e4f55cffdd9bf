using System.Numerics;
using Brassfinch.Chapters.Views;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Layout;
using Brassfinch.Engine.Text;
using Brassfinch.Engine.UI;
using Brassfinch.Engine;
using Brassfinch.Map.Views;

namespace Brassfinch.Scenes;

/// <summary>The chapter list's tabs (the list, the map) and the map tab: the endings counted, the map in its frame, and Play.</summary>
internal static class StoryMapTemplate
{
    public const float TAB_HEIGHT = 96f;
    public const float MAP_HEIGHT = 1000f;
    public const float COUNT_HEIGHT = 64f;

    /// <summary>How much of its height the page gives up per step of text size, so the popup stays on screen.</summary>
    public const float PAGE_YIELD = 420f;

    /// <summary>The height of a tab's page (the list, or the map with its count and Play): less as the text grows.</summary>
    public static float PageHeight => COUNT_HEIGHT + MAP_HEIGHT + Palette.BUTTON_HEIGHT + 32f - (Palette.TextScale - 1f) * PAGE_YIELD;

    /// <summary>The map's frame never shrinks below this, whatever the texts above and below it take.</summary>
    public const float MIN_FRAME_HEIGHT = 200f;

    public static void BuildTabs(GameObject window, ContentPopup list)
    {
        var tabs = window.CreateChild("Tabs");
        Kit.Row(tabs, Palette.SPACING, Alignment.MiddleCenter).ChildForceExpandWidth = true;
        Kit.Size(tabs, height: Palette.ForText(TAB_HEIGHT));
        list.ListTab = Tab(tabs, "ListTab", "chapters_ui_list_tab", list.ShowList);
        list.MapTab = Tab(tabs, "MapTab", "chapters_ui_map_tab", list.ShowMap);
        list.Tabs = tabs;
    }

    public static void BuildMap(GameObject window, ContentPopup list)
    {
        // The page keeps its height: the count and Play take what their texts need, the map the rest.
        var panel = window.CreateChild("Map");
        Kit.Column(panel, 16f, new RectOffset(0f, 0f, 0f, 0f), Alignment.UpperCenter).ChildForceExpandWidth = true;
        Kit.Size(panel, height: PageHeight);
        list.MapCount = Kit.Value(panel, "Count", Palette.BODY_SIZE, Palette.Current.Accent, TextAlignment.MiddleCenter, FontStyle.Bold);
        list.MapCount.Wrap = true;
        Kit.Size(list.MapCount.GameObject).MinHeight = Palette.ForText(COUNT_HEIGHT);

        var frame = Kit.Panel(panel, "Frame", Palette.Current.Background, Palette.CORNER_RADIUS);
        var frameSize = Kit.Size(frame.GameObject);
        frameSize.MinHeight = MIN_FRAME_HEIGHT;
        frameSize.FlexibleHeight = 1f;
        frame.GameObject.AddComponent<RectMask>();
        // The map sizes its names itself, to fit their boxes.
        frame.GameObject.AddComponent<TextScaleRegion>().Scales = false;
        var view = frame.GameObject.AddComponent<StoryMapView>();
        var content = frame.GameObject.CreateChild("Content").RectTransform;
        content.AnchorMin = new Vector2(0f, 1f);
        content.AnchorMax = new Vector2(0f, 1f);
        content.Pivot = new Vector2(0f, 1f);
        view.Content = content;
        list.MapView = view;

        var play = Kit.Button(panel, "Play", null, primary: true, list.PlayMapChoice);
        // As tall as its text, wrapped, needs: the hint and a chapter's name can take two lines at large text.
        Kit.Column(play.GameObject, 0f, new RectOffset(Palette.SPACING, Palette.SPACING, 16f, 16f));
        var playSize = Kit.Size(play.GameObject);
        playSize.PreferredHeight = -1f;
        playSize.MinHeight = Palette.ForText(Palette.BUTTON_HEIGHT);
        list.PlayButton = play;
        list.PlayText = play.GetComponentInChildren<Label>();
        list.MapPanel = panel;
        panel.SetActive(false);
    }

    private static Button Tab(GameObject tabs, string name, string text, Action onClick)
    {
        var button = Kit.Tab(tabs, name, text, onClick);
        Kit.Size(button.GameObject, height: Palette.ForText(TAB_HEIGHT));
        return button;
    }
}
