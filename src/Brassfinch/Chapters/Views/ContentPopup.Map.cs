using System.Globalization;
using Brassfinch.Core;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Popups;
using Brassfinch.Engine.UI;
using Brassfinch.Engine;
using Brassfinch.Map.Views;
using Brassfinch.Scenes;
using Brassfinch.Story.Chapters;
using Brassfinch.Story.Core;

namespace Brassfinch.Chapters.Views;

/// <summary>
/// The chapter list's second tab: the story map, with the endings found counted, and a chapter tapped on
/// it offered to play from its beginning as the list plays it. Without "StoryMap.json" there is no tab.
/// </summary>
public sealed partial class ContentPopup
{
    public const string MAP_COUNT = "map_endings_count";
    public const string MAP_PLAY = "map_play";
    public const string MAP_HINT = "map_hint";
    public const string SHOW_MAP = "map";

    public GameObject? Tabs;

    /// <summary>The list tab's page (its rows scroll inside it); none: the rows' container is the page.</summary>
    public GameObject? ChaptersPage;
    public Button? ListTab;
    public Button? MapTab;
    public GameObject? MapPanel;
    public StoryMapView? MapView;
    public Label? MapCount;
    public Button? PlayButton;
    public Label? PlayText;

    /// <summary>The chapter of the catalogue a tap on the map chose, offered under the map.</summary>
    public LogicalChapter? MapChoice { get; private set; }

    public bool IsMapShown => MapPanel is { ActiveSelf: true };

    public void ShowList() => ShowTab(map: false);

    public void ShowMap() => ShowTab(map: true);

    /// <summary>The Play button under the map: the chapter chosen there, from its beginning.</summary>
    public void PlayMapChoice()
    {
        if (MapChoice is { } chapter)
            OnChapterClicked(chapter);
    }

    private Content? _content;

    private void SetMap(Content content)
    {
        _content = content;
        MapChoice = null;
        var strings = GameApplication.Strings;
        var path = GameApplication.GameFiles.GetPath(StoryMapData.FILE_NAME);
        var files = GameApplication.Services.Files;
        StoryMapData? map = null;
        if (MapView is not null && files.FileExists(path))
            map = JsonDataLoader.Load<StoryMapData>(files, path);
        Tabs?.SetActive(map is not null);
        ShowTab(map: false);
        if (map is null || MapView is null)
            return;
        var state = StoryMapState.Read(map, content, GameApplication.Saves.LoadQuestProgress(), files);
        if (MapCount is not null)
            MapCount.Text = string.Format(CultureInfo.InvariantCulture, strings.GetById(MAP_COUNT), state.FoundEndings, state.TotalEndings);
        MapView.ChapterTapped -= OnMapTapped;
        MapView.ChapterTapped += OnMapTapped;
        MapView.Show(map, state, ChapterName, GameApplication.ResourceManager.Load);
        OfferPlay(null);
    }

    // A box has room for the chapter's name alone.
    private string ChapterName(string dialogueChapter) =>
        _content?.Chapters.FirstOrDefault(c => c.ContainsChapter(dialogueChapter)) is { } chapter ? GameApplication.Strings.GetById(chapter.Name) : dialogueChapter;

    private void OnMapTapped(StoryMapBox box) =>
        OfferPlay(_content?.Chapters.FirstOrDefault(c => c.ContainsChapter(box.Chapter) && c.IsOpened));

    private void OfferPlay(LogicalChapter? chapter)
    {
        MapChoice = chapter;
        var strings = GameApplication.Strings;
        if (PlayButton is not null)
        {
            PlayButton.Interactable = chapter is not null;
            // Without a chapter it only says what to do: it wears no accent, and its words stay readable.
            Kit.Highlight(PlayButton, chapter is not null);
        }
        if (PlayText is not null)
            PlayText.Text = chapter is null ? strings.GetById(MAP_HINT)
                : string.Format(CultureInfo.InvariantCulture, strings.GetById(MAP_PLAY), strings.GetById(chapter.Name));
    }

    private void ShowTab(bool map)
    {
        (ChaptersPage ?? ChaptersContainer)?.SetActive(!map);
        MapPanel?.SetActive(map);
        if (ListTab is not null)
            Kit.Highlight(ListTab, !map);
        if (MapTab is not null)
            Kit.Highlight(MapTab, map);
        if (map)
            MapView?.Fit();
    }
}
