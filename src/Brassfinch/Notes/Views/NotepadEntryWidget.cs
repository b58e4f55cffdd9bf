using Brassfinch.Core;
using Brassfinch.Engine;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.UI;
using Brassfinch.Story.Notes;

namespace Brassfinch.Notes.Views;

/// <summary>One found note in the group detail: its number, date and text, an unread mark and an optional photo.</summary>
public sealed class NotepadEntryWidget : Component
{
    public const string TEMPLATE_NAME = "NotepadEntry";
    public const string PHOTOS_FOLDER = "Photos/";

    /// <summary>Photos whose id begins so exist once per language.</summary>
    public const string ARTICLE_PREFIX = "Article";

    [Wired] public Label Text = null!;
    [Wired] public Label Number = null!;
    [Wired] public Label Date = null!;
    [Wired] public GameObject UnreadMark = null!;
    [Wired] public GameObject ImageHolder = null!;
    [Wired] public Image Image = null!;
    [Wired] public Button ImageButton = null!;

    /// <summary>The transparency group the detail fades the entry with.</summary>
    [Wired] public CanvasGroup Group = null!;

    public event Action<NotepadEntryWidget>? ImageClicked;

    public NotepadEntry? Entry { get; private set; }

    /// <summary>Whether the note was read when the widget was filled; the mark stays while the detail is open.</summary>
    public bool IsRead { get; private set; }

    public void SetEntry(NotepadEntry entry)
    {
        var strings = GameApplication.Strings;
        Entry = entry;
        IsRead = entry.IsRead;
        Text.Text = NotepadTexts.NoteText(strings, entry);
        Date.Text = NotepadTexts.Date(strings, entry.Date);
        UnreadMark.SetActive(!IsRead);
        if (string.IsNullOrEmpty(entry.PhotoID))
        {
            ImageHolder.SetActive(false);
            return;
        }
        ImageHolder.SetActive(true);
        Image.Texture = GameApplication.ResourceManager.Load(PHOTOS_FOLDER + PhotoName(entry.PhotoID, strings.GetCurrentLanguage()));
        // A photo that is not shipped shows nothing in its frame.
        Image.Enabled = Image.Texture is not null;
    }

    public void SetNumber(int number)
    {
        Number.Text = NotepadTexts.Number(number);
    }

    /// <summary>Bound to the button over the photo.</summary>
    public void ClickImage() => ImageClicked?.Invoke(this);

    /// <summary>The picture's name: article clippings get "_" and the language code.</summary>
    public static string PhotoName(string photoID, string language) =>
        photoID.StartsWith(ARTICLE_PREFIX, StringComparison.Ordinal) ? photoID + "_" + language : photoID;
}
