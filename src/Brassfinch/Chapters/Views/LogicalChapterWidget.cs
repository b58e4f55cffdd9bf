using System.Globalization;
using Brassfinch.Core;
using Brassfinch.Engine;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.UI;
using Brassfinch.Story.Chapters;

namespace Brassfinch.Chapters.Views;

/// <summary>One row of the chapter list: the chapter's name and endings found once it is opened; only opened ones can be pressed.</summary>
public sealed class LogicalChapterWidget : Component
{
    public const string TEMPLATE_NAME = "LogicalChapterWidget";
    public const string NOT_OPENED_NAME = "chapter_not_opened";
    public const string ENDINGS_FORMAT = "chapters_ending_found";
    public const string NO_INFO = "chapters_no_info";

    public Button? Button;
    /// <summary>The chapter's name label (it hides the object's name, which the popup sets to the chapter's id).</summary>
    public new Label? Name;
    public Label? Status;

    public event Action<LogicalChapter>? ItemClicked;

    public LogicalChapter? Chapter { get; private set; }

    public void SetChapter(LogicalChapter chapter)
    {
        Chapter = chapter;
        var strings = GameApplication.Strings;
        var opened = chapter.IsOpened;
        if (Button is not null)
            Button.Interactable = opened;
        if (Name is not null)
            Name.Text = strings.GetById(opened ? chapter.Name : NOT_OPENED_NAME);
        if (Status is not null)
        {
            Status.Text = opened
                ? string.Format(CultureInfo.InvariantCulture, strings.GetById(ENDINGS_FORMAT), chapter.FoundEndings, chapter.TotalEndings)
                : strings.GetById(NO_INFO);
        }
    }

    /// <summary>Bound to the row's button.</summary>
    public void Click()
    {
        if (Chapter is not null)
            ItemClicked?.Invoke(Chapter);
    }
}
