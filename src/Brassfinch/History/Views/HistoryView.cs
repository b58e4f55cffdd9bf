using Brassfinch.Chat.Animation;
using Brassfinch.Core;
using Brassfinch.Engine;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.UI;
using Brassfinch.Ui.Views;

namespace Brassfinch.History.Views;

/// <summary>
/// The history view of the chat: the whole conversation of the run, a search field that marks every
/// place of the word typed, how many there are, and buttons to go to the one before and after. The back
/// key closes the photo zoom first, then the view.
/// </summary>
public sealed class HistoryView : View
{
    public const string TEMPLATE_NAME = "HistoryView";
    public const string COUNT = "history_search_count";
    public const string EMPTY = "history_search_empty";

    [Wired] public HistoryList List = null!;
    public InputField? SearchField;
    public Label? Count;
    public ImageZoomWidget? Zoom;

    /// <summary>"Save the story as a file" was pressed.</summary>
    public event Action? SaveRequested;

    private HistorySearch? _search;
    private int _current = -1;

    public StoryHistory? History => List.History;

    public HistorySearch? Search => _search;

    /// <summary>The match gone to, -1 for none.</summary>
    public int CurrentMatch => _current;

    /// <summary>Shows the history from its end, with an empty search.</summary>
    public void Open(StoryHistory history, HistoryLooks looks)
    {
        _search = new HistorySearch(history);
        _current = -1;
        SearchField?.SetTextWithoutNotify("");
        if (Count is not null)
            Count.Text = "";
        if (List is not null)
        {
            List.PhotoTapped -= ZoomPhoto;
            List.PhotoTapped += ZoomPhoto;
            List.Show(history, looks);
        }
    }

    /// <summary>Searches as the field changes: the newest match is gone to, as the view opens at the end.</summary>
    public void Find(string query)
    {
        if (_search is null)
            return;
        var matches = _search.Find(query);
        _current = matches.Count - 1;
        ShowMatches();
    }

    public void Next() => Go(forward: true);

    public void Previous() => Go(forward: false);

    public void RequestSave() => SaveRequested?.Invoke();

    public void Close() => ViewManager?.GoBack(null);

    public override bool OnBackButtonPressed()
    {
        if (Zoom is { IsShown: true } zoom)
        {
            zoom.Hide();
            return true;
        }
        return base.OnBackButtonPressed();
    }

    private void Go(bool forward)
    {
        if (_search is null)
            return;
        _current = _search.Step(_current, forward);
        ShowMatches();
    }

    private void ShowMatches()
    {
        var matches = _search!.Matches;
        List!.SetMatches(matches, _current);
        if (_current >= 0)
            List.ScrollToRow(matches[_current].Row);
        if (Count is not null)
        {
            var strings = GameApplication.Strings;
            Count.Text = _search.Query.Length == 0 ? ""
                : matches.Count == 0 ? strings.GetById(EMPTY)
                : string.Format(System.Globalization.CultureInfo.InvariantCulture, strings.GetById(COUNT), _current + 1, matches.Count);
        }
    }

    private void ZoomPhoto(Engine.Images.Texture photo) => Zoom?.Show(photo);
}
