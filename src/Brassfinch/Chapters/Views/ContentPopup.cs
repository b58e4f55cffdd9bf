using System.Globalization;
using Brassfinch.Engine;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Popups;
using Brassfinch.Story.Chapters;
using Brassfinch.Ui.Popups;

namespace Brassfinch.Chapters.Views;

/// <summary>
/// The chapter list: every chapter of the catalogue in story order with the endings found in it, the good
/// and bad endings found in all, and a choice of an opened chapter to play again from its beginning.
/// </summary>
public sealed partial class ContentPopup : Component
{
    public static readonly string PopupName = "ContentPopup";

    public GameObject? ChaptersContainer;
    public Label? BadEndingsStatus;
    public Label? GoodEndingsStatus;

    /// <summary>The template of a row.</summary>
    public string ChapterWidgetSample = LogicalChapterWidget.TEMPLATE_NAME;

    /// <summary>The first dialogue chapter of the chapter picked; empty until one is.</summary>
    public string SelectedChapterID { get; private set; } = "";

    /// <summary>
    /// Queues the list; once it has hidden, <paramref name="callback"/> gets the dialogue chapter to start,
    /// or the empty text when the player closed the list without picking.
    /// </summary>
    public static ContentPopup Show(Content content, Action<string>? callback)
    {
        var popups = ScenePopups.Require();
        var popup = popups.Get(PopupName);
        var list = popup.GetComponent<ContentPopup>()
            ?? throw new InvalidOperationException($"Popup template \"{PopupName}\" has no ContentPopup on its root.");
        list.SetContent(content);
        popup.SetButtonAction(0, popup.Hide);
        popup.HideFinished += () => callback?.Invoke(list.SelectedChapterID);
        popups.Show(popup);
        return list;
    }

    public void SetContent(Content content)
    {
        SelectedChapterID = "";
        var chapters = content.Chapters;
        SetStatus(BadEndingsStatus, chapters.Sum(c => c.FoundBadEndings), chapters.Sum(c => c.TotalBadEndings));
        SetStatus(GoodEndingsStatus, chapters.Sum(c => c.FoundGoodEndings), chapters.Sum(c => c.TotalGoodEndings));
        SetMap(content);
        if (ChaptersContainer is not { } container)
            return;
        foreach (var child in container.Children.ToArray())
        {
            // Leaves the layout at once; destroyed at the end of the frame.
            child.SetActive(false);
            Destroy(child);
        }
        foreach (var chapter in chapters.OrderBy(c => c.OrderNumber))
        {
            var row = Host.Templates.Instantiate<LogicalChapterWidget>(ChapterWidgetSample, container);
            row.GameObject.Name = chapter.ID;
            row.SetChapter(chapter);
            row.ItemClicked += OnChapterClicked;
        }
    }

    public void OnChapterClicked(LogicalChapter chapter)
    {
        SelectedChapterID = chapter.FirstChapterID;
        GetComponent<Popup>()?.Hide();
    }

    private static void SetStatus(Label? label, int found, int total)
    {
        if (label is not null)
            label.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", found, total);
    }
}
