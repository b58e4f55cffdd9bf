using System.Numerics;
using Brassfinch.Engine.Input;
using Brassfinch.Engine.Layout;
using Brassfinch.Engine;
using Brassfinch.Scenes;

namespace Brassfinch.History.Views;

/// <summary>
/// The history's scrolling list. Only the rows on screen exist, in a few slots shown again for other rows
/// as it scrolls; a row is measured the first time it comes into view. Its place is the first row seen
/// and how far that row is scrolled past the top, so it scrolls alike through ten rows or ten thousand.
/// A drag or the wheel scrolls it; a tap on a photo zooms it, a tap on a lost try opens or folds it.
/// </summary>
public sealed class HistoryList : Component, IPointerDownHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler, IPointerClickHandler
{
    public const float GAP = 16f;
    public const float PADDING = Palette.LIST_PADDING;
    public const float WHEEL_STEP = 120f;

    /// <summary>A flick glides on at its speed (canvas units a second, at most this), slowing by this rate a second.</summary>
    public const float MAX_GLIDE = 8000f;
    public const float GLIDE_DECAY = 4f;

    public static Color MatchColor => Palette.Current.SearchMark;
    public static Color CurrentMatchColor => Palette.Current.SearchMarkCurrent;

    [Wired] public RectTransform Content = null!;

    /// <summary>Makes one more slot under the content (the template's builder).</summary>
    public Func<RectTransform, HistoryRowSlot>? CreateSlot;

    /// <summary>A tapped photo; the chat's zoom shows it.</summary>
    public event Action<Engine.Images.Texture>? PhotoTapped;

    private readonly List<HistoryRowSlot> _slots = [];
    private readonly List<int> _visible = [];
    private readonly HashSet<int> _openFolds = [];
    private StoryHistory? _history;
    private HistoryLooks? _looks;
    private IReadOnlyList<HistoryMatch> _matches = [];
    private int _currentMatch = -1;
    private int _first;
    private float _offset;
    private float _lastDragY;
    private bool _isDirty;
    private float _laidHeight;
    private float _dragSpeed;
    private float _glide;

    public StoryHistory? History => _history;

    /// <summary>The rows that can be scrolled to, lost tries that are folded left out (indices into the history's rows).</summary>
    public IReadOnlyList<int> VisibleRows => _visible;

    /// <summary>The slots in use, top to bottom.</summary>
    public IReadOnlyList<HistoryRowSlot> Slots => _slots;

    /// <summary>The first row seen (an index into <see cref="VisibleRows"/>) and how far it is scrolled past the top.</summary>
    public (int First, float Offset) Position => (_first, _offset);

    private float ViewHeight => RectTransform.Rect.Height;

    private float RowWidth => RectTransform.Rect.Width - 2 * PADDING;

    /// <summary>Shows a history from its end, every lost try folded.</summary>
    public void Show(StoryHistory history, HistoryLooks looks)
    {
        _history = history;
        _looks = looks;
        _openFolds.Clear();
        _matches = [];
        _currentMatch = -1;
        foreach (var slot in _slots)
            slot.Hide();
        RebuildVisible();
        ScrollToEnd();
    }

    /// <summary>The words found, and the one gone to (-1: none), marked in their bubbles.</summary>
    public void SetMatches(IReadOnlyList<HistoryMatch> matches, int current)
    {
        _matches = matches;
        _currentMatch = current;
        _isDirty = true;
    }

    /// <summary>Brings a row into view a third of the way down, opening the lost try it is in.</summary>
    public void ScrollToRow(int row)
    {
        if (_history is null)
            return;
        var rows = _history.Rows;
        // The bar of a lost try is seen folded; a row inside it opens it.
        if (rows[row].Branch > 0 && rows[row].Kind != HistoryRowKind.Lost)
        {
            for (var fold = row; fold >= 0; fold--)
            {
                if (rows[fold].Kind == HistoryRowKind.Lost && rows[fold].Branch == rows[row].Branch)
                {
                    if (_openFolds.Add(fold))
                        RebuildVisible();
                    break;
                }
            }
        }
        var index = _visible.BinarySearch(row);
        if (index < 0)
            index = Math.Min(~index, _visible.Count - 1);
        _first = Math.Max(0, index);
        _offset = 0f;
        Move(-ViewHeight / 3f);
    }

    public void ScrollToEnd()
    {
        _first = _visible.Count;
        _offset = 0f;
        Move(-ViewHeight);
        Move(float.MaxValue);
    }

    /// <summary>Scrolls by <paramref name="delta"/>: positive goes on in the story (the rows move up).</summary>
    public void Move(float delta)
    {
        if (_looks is null || _visible.Count == 0)
            return;
        _offset += delta;
        while (_offset < 0f && _first > 0)
        {
            _first--;
            _offset += Step(_first);
        }
        if (_offset < 0f || _first >= _visible.Count)
        {
            _first = Math.Min(_first, _visible.Count - 1);
            _offset = Math.Max(0f, _offset);
        }
        while (_first < _visible.Count - 1 && _offset >= Step(_first))
        {
            _offset -= Step(_first);
            _first++;
        }
        KeepEndAtBottom();
        _isDirty = true;
    }

    /// <summary>A touch stops a glide.</summary>
    public void OnPointerDown(PointerEventData eventData) => _glide = 0f;

    public void OnBeginDrag(PointerEventData eventData)
    {
        _lastDragY = eventData.PositionIn(RectTransform).Y;
        _dragSpeed = 0f;
        _glide = 0f;
    }

    public void OnDrag(PointerEventData eventData)
    {
        var y = eventData.PositionIn(RectTransform).Y;
        var moved = y - _lastDragY;
        Move(moved);
        _lastDragY = y;
        // The speed of the last moves, so a flick's end is what glides on.
        if (eventData.DeltaTime > 0f)
            _dragSpeed = 0.5f * _dragSpeed + 0.5f * moved / eventData.DeltaTime;
    }

    public void OnEndDrag(PointerEventData eventData) => _glide = Math.Clamp(_dragSpeed, -MAX_GLIDE, MAX_GLIDE);

    public void OnScroll(PointerEventData eventData)
    {
        _glide = 0f;
        Move(-eventData.ScrollDelta.Y * WHEEL_STEP);
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (_history is null || _looks is null)
            return;
        var local = eventData.PositionIn(RectTransform);
        var fromTop = RectTransform.Rect.YMax - local.Y;
        foreach (var slot in _slots)
        {
            if (slot.Row < 0 || fromTop < slot.Top || fromTop > slot.Top + slot.Height)
                continue;
            var row = _history.Rows[slot.Row];
            if (row.Kind == HistoryRowKind.Lost)
                ToggleFold(slot.Row);
            else if (_looks[slot.Row].Photo is { } photo)
                PhotoTapped?.Invoke(photo);
            return;
        }
    }

    public void ToggleFold(int row)
    {
        if (!_openFolds.Remove(row))
            _openFolds.Add(row);
        RebuildVisible();
        foreach (var slot in _slots)
            slot.Invalidate();
        Move(0f);
    }

    public bool IsOpen(int foldRow) => _openFolds.Contains(foldRow);

    /// <summary>Whether a flick is still carrying the list on.</summary>
    public bool IsGliding => _glide != 0f;

    private void Glide(float seconds)
    {
        if (_glide == 0f || seconds <= 0f)
            return;
        var before = Position;
        Move(_glide * seconds);
        _glide *= MathF.Exp(-GLIDE_DECAY * seconds);
        // Slow enough to be still, or stopped at an end.
        if (MathF.Abs(_glide) < 20f || Position == before)
            _glide = 0f;
    }

    protected override void LateUpdate()
    {
        if (_looks is null)
            return;
        // Opened before its first layout pass, or the window resized: the end is kept at the bottom again.
        if (ViewHeight != _laidHeight)
        {
            _laidHeight = ViewHeight;
            Move(0f);
        }
        Glide(Time.UnscaledDeltaTime);
        if (!_isDirty)
            return;
        _isDirty = false;
        Lay();
    }

    /// <summary>Places the rows from the first one seen down to the bottom of the view, in the slots.</summary>
    public void Lay()
    {
        if (_looks is null || _history is null)
            return;
        var top = PADDING - _offset;
        var used = 0;
        for (var i = _first; i < _visible.Count && top < ViewHeight; i++)
        {
            var row = _visible[i];
            var look = _looks[row];
            var slot = used < _slots.Count ? _slots[used] : NewSlot();
            var rowData = _history.Rows[row];
            var hint = rowData.Kind == HistoryRowKind.Lost ? _looks.FoldHint(_openFolds.Contains(row)) : null;
            slot.Show(row, look, top, RowWidth, rowData.Branch > 0 && rowData.Kind != HistoryRowKind.Lost ? Palette.Current.LostTryAlpha : 1f, hint, _looks.HintWidth);
            MarkMatches(slot, row);
            top += look.Size.Y + GAP;
            used++;
        }
        for (var i = used; i < _slots.Count; i++)
            _slots[i].Hide();
    }

    private void MarkMatches(HistoryRowSlot slot, int row)
    {
        slot.HideMarks();
        var marks = 0;
        // The matches are in row order: find the first of this row by halving, then mark those that follow.
        var (low, high) = (0, _matches.Count);
        while (low < high)
        {
            var middle = (low + high) / 2;
            if (_matches[middle].Row < row)
                low = middle + 1;
            else
                high = middle;
        }
        for (var m = low; m < _matches.Count && _matches[m].Row == row; m++)
            marks = slot.Mark(_matches[m].Start, _matches[m].Length, m == _currentMatch ? CurrentMatchColor : MatchColor, marks);
    }

    private HistoryRowSlot NewSlot()
    {
        var slot = CreateSlot!(Content!);
        var rect = slot.RectTransform;
        rect.AnchorMin = new Vector2(0f, 1f);
        rect.AnchorMax = new Vector2(0f, 1f);
        rect.Pivot = new Vector2(0f, 1f);
        _slots.Add(slot);
        return slot;
    }

    private float Step(int visibleIndex) => _looks![_visible[visibleIndex]].Size.Y + GAP;

    /// <summary>The last row never rises above the bottom of the view, unless the rows are fewer than the view holds.</summary>
    private void KeepEndAtBottom()
    {
        var room = ViewHeight - 2 * PADDING + GAP;
        var below = -_offset;
        for (var i = _first; i < _visible.Count && below < room; i++)
            below += Step(i);
        if (below >= room)
            return;
        // Too little below the first row seen: step back until the rows fill the view.
        var missing = room - below;
        while (missing > 0f && (_offset > 0f || _first > 0))
        {
            if (_offset >= missing)
            {
                _offset -= missing;
                return;
            }
            missing -= _offset;
            _offset = 0f;
            if (_first == 0)
                return;
            _first--;
            _offset = Step(_first);
        }
    }

    private void RebuildVisible()
    {
        _visible.Clear();
        if (_history is null)
            return;
        var rows = _history.Rows;
        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            if (row.Kind == HistoryRowKind.Reply && row.IsSilent)
                continue;
            _visible.Add(i);
            if (row.Kind == HistoryRowKind.Lost && !_openFolds.Contains(i))
                i = row.FoldEnd - 1;
        }
        _first = Math.Min(_first, Math.Max(0, _visible.Count - 1));
    }
}
