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

    public static void BuildTabs(GameObject window, ContentPopup list)
    {
        var tabs = window.CreateChild("Tabs");
        Kit.Row(tabs, Palette.SPACING, Alignment.MiddleCenter).ChildForceExpandWidth = true;
        Kit.Size(tabs, height: TAB_HEIGHT);
        list.ListTab = Tab(tabs, "ListTab", "chapters_ui_list_tab", list.ShowList);
        list.MapTab = Tab(tabs, "MapTab", "chapters_ui_map_tab", list.ShowMap);
        list.Tabs = tabs;
    }

    public static void BuildMap(GameObject window, ContentPopup list)
    {
        var panel = window.CreateChild("Map");
        Kit.Column(panel, 16f, new RectOffset(0f, 0f, 0f, 0f), Alignment.UpperCenter).ChildForceExpandWidth = true;
        list.MapCount = Kit.Value(panel, "Count", Palette.BODY_SIZE, Palette.Current.Accent, TextAlignment.MiddleCenter, FontStyle.Bold);
        Kit.Size(list.MapCount.GameObject, height: 64f);

        var frame = Kit.Panel(panel, "Frame", Palette.Current.Background, Palette.CORNER_RADIUS);
        Kit.Size(frame.GameObject, height: MAP_HEIGHT);
        frame.GameObject.AddComponent<RectMask>();
        var view = frame.GameObject.AddComponent<StoryMapView>();
        var content = frame.GameObject.CreateChild("Content").RectTransform;
        content.AnchorMin = new Vector2(0f, 1f);
        content.AnchorMax = new Vector2(0f, 1f);
        content.Pivot = new Vector2(0f, 1f);
        view.Content = content;
        list.MapView = view;

        var play = Kit.Button(panel, "Play", null, primary: true, list.PlayMapChoice);
        Kit.Size(play.GameObject, height: Palette.BUTTON_HEIGHT);
        list.PlayButton = play;
        list.PlayText = play.GetComponentInChildren<Label>();
        list.MapPanel = panel;
        panel.SetActive(false);
    }

    private static Button Tab(GameObject tabs, string name, string text, Action onClick)
    {
        var button = Kit.Tab(tabs, name, text, onClick);
        Kit.Size(button.GameObject, height: TAB_HEIGHT);
        return button;
    }
}
