namespace Brassfinch.History;

/// <summary>One place a searched word was found: the row, and where in its text as the player reads it.</summary>
public readonly record struct HistoryMatch(int Row, int Start, int Length);

/// <summary>
/// Finds a word in the history as the player types it: case and "ё"/"е" do not matter. The rows'
/// folded texts are made on the first search and kept; each search reuses the list of matches.
/// </summary>
public sealed class HistorySearch(StoryHistory history)
{
    private readonly List<HistoryMatch> _matches = [];
    private string[]? _folded;

    public string Query { get; private set; } = "";

    /// <summary>Every match, in story order (by row, then by place in the row).</summary>
    public IReadOnlyList<HistoryMatch> Matches => _matches;

    /// <summary>Finds every place of <paramref name="query"/>; blanks around it are not searched, and an empty one finds nothing.</summary>
    public IReadOnlyList<HistoryMatch> Find(string query)
    {
        Query = query.Trim();
        _matches.Clear();
        if (Query.Length == 0)
            return _matches;
        var folded = _folded ??= history.Rows.Select(r => StoryText.Fold(r.PlainText)).ToArray();
        var word = StoryText.Fold(Query);
        for (var row = 0; row < folded.Length; row++)
        {
            var text = folded[row];
            for (var at = text.IndexOf(word, StringComparison.Ordinal); at >= 0; at = text.IndexOf(word, at + word.Length, StringComparison.Ordinal))
                _matches.Add(new HistoryMatch(row, at, word.Length));
        }
        return _matches;
    }

    /// <summary>The match index to go to from <paramref name="current"/> (-1: none yet), one step forward or back, round the ends.</summary>
    public int Step(int current, bool forward)
    {
        if (_matches.Count == 0)
            return -1;
        if (current < 0)
            return forward ? 0 : _matches.Count - 1;
        return ((forward ? current + 1 : current - 1) + _matches.Count) % _matches.Count;
    }
}
