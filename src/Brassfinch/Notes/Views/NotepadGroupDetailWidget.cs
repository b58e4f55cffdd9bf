using System.Numerics;
using Brassfinch.Chat.Widgets;
using Brassfinch.Core;
using Brassfinch.Engine;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Layout;
using Brassfinch.Engine.Tweens;
using Brassfinch.Engine.UI;
using Brassfinch.Story.Notes;
using Brassfinch.Ui.Popups;
using Brassfinch.Ui.Views;

namespace Brassfinch.Notes.Views;

/// <summary>
/// The found notes of one group, numbered in the order they were found. Showing it marks its unread notes
/// as read and scrolls to the first of them; the marks stay until the detail is filled again.
/// </summary>
public sealed partial class NotepadGroupDetailWidget : View
{
    public const float HEADER_TIME = 0.3f;
    public const float ENTRY_FADE_TIME = 0.3f;
    public const float ENTRIES_START = 0.2f;
    public const float ENTRIES_SPREAD = 0.1f;
    public const float HIDE_PAUSE = 0.1f;
    public const float SCROLL_TIME = 0.4f;

    [Wired] public RectTransform Header = null!;
    [Wired] public RectTransform Entries = null!;
    [Wired] public Image Icon = null!;
    [Wired] public Label GroupName = null!;
    [Wired] public Label GroupProgress = null!;
    [Wired] public ScrollRect Scroll = null!;

    /// <summary>The template of an entry widget.</summary>
    public string EntrySample = NotepadEntryWidget.TEMPLATE_NAME;

    /// <summary>Plays a sound by category and name; none: silent.</summary>
    public Action<string, string>? PlaySound;

    public event Action<NotepadEntry>? OnEntryRead;

    /// <summary>The card the detail was opened from.</summary>
    public NotepadGroupWidget? GroupWidget { get; private set; }

    public List<NotepadEntryWidget> EntriesList { get; } = [];

    public void SetGroupWidget(NotepadGroupWidget groupWidget)
    {
        GroupWidget = groupWidget;
        var group = groupWidget.Group ?? throw new InvalidOperationException($"\"{groupWidget.GameObject.Path}\" shows no group yet.");
        var strings = GameApplication.Strings;
        GroupName.Text = NotepadTexts.GroupName(strings, group.ID);
        GroupProgress.Text = NotepadTexts.Progress(strings, group);
        Icon.ShowPictureOnPanel(groupWidget.Icon?.Texture);

        var sorted = group.Entries.OrderBy(e => e.Index).ToList();
        ClearEntries();
        // A group opens at the top of its list, whatever was scrolled before.
        ScrollAnimation?.Kill();
        ScrollAnimation = null;
        Scroll.StopMovement();
        if (Scroll.Content is { } content)
            content.AnchoredPosition = content.AnchoredPosition with { Y = 0f };
        var number = 1;
        foreach (var entry in sorted)
        {
            if (!entry.IsRevealed)
                continue;
            var widget = Host.Templates.Instantiate<NotepadEntryWidget>(EntrySample, Entries.GameObject);
            widget.GameObject.Name = entry.ID;
            widget.SetEntry(entry);
            widget.SetNumber(number);
            widget.ImageClicked += ZoomImage;
            EntriesList.Add(widget);
            LayoutRebuilder.ForceRebuildLayoutImmediate(widget.RectTransform);
            number++;
        }
        LayoutRebuilder.ForceRebuildLayoutImmediate(Entries);
    }

    /// <summary>The entry's photo, large.</summary>
    public void ZoomImage(NotepadEntryWidget widget) => ZoomPopup.Show(widget.Image?.Texture, null);

    /// <summary>Bound to the header's back button: the same as the back key.</summary>
    public void Close() => ViewManager?.GoBack(null);

    // Old entries leave the layout at once; they are destroyed at the end of the frame.
    private void ClearEntries()
    {
        EntriesList.Clear();
        foreach (var child in Entries.GameObject.Children.ToArray())
        {
            child.SetActive(false);
            Destroy(child);
        }
    }

    private void Play((string Category, string Name) sound) => NotepadSounds.Play(PlaySound, sound);

    private static Vector3 Scale(float value) => new(value, value, 1f);
}
