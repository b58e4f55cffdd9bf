using BenchmarkDotNet.Attributes;
using Brassfinch.Chat.Window;
using Brassfinch.Core;
using Brassfinch.History;
using Brassfinch.History.Views;
using Brassfinch.Engine.Hosting;
using Brassfinch.Story.Core.Saves;

namespace Brassfinch.Bench;

/// <summary>
/// The history view of the real chat on a run of 10,000 events: opening it (the rows made from the event
/// record, the rows on screen measured and placed), and one frame of scrolling through it once every row
/// has been seen (the move, the slots shown again for other rows, the engine's whole frame).
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class HistoryBench
{
    private const string CHAT = "Canvas/SafeZone/Chat";

    // A frame's scroll, about what a quick flick moves.
    private const float STEP = 45f;

    private HeadlessHost _host = null!;
    private ChatWindow _window = null!;
    private HistoryView _view = null!;
    private float _direction = 1f;

    [GlobalSetup]
    public void Setup()
    {
        _host = ChatFrameBench.BootChat(lines: 99, events: ChatFrameBench.EVENTS);
        _window = _host.Find<ChatWindow>(CHAT);
        // The chat's own view comes in first; the history slides in over it once it stands.
        _host.StepFor(2f);
        _window.OpenHistory();
        _host.StepFor(2f);
        _view = _window.HistoryView!;
        if (!_view.GameObject.ActiveInHierarchy || _view.History is null)
            throw new InvalidOperationException("The history did not open.");
        // The application rewrites the user save once a second in every scene; the figure is the history's own frame.
        typeof(SavesManager).GetProperty(nameof(SavesManager.SaveTimer))!.SetValue(GameApplication.Saves, float.MaxValue);
        // Every row seen once, top to bottom, as a player scrolling the whole way first does.
        var list = _view.List!;
        if (list.VisibleRows.Count < ChatFrameBench.EVENTS / 3)
            throw new InvalidOperationException($"The history shows {list.VisibleRows.Count} rows of {ChatFrameBench.EVENTS} events.");
        list.ScrollToRow(0);
        var before = GC.GetAllocatedBytesForCurrentThread();
        var frames = 0;
        for (var last = (-1, -1f); frames < 1_000_000 && list.Position != last; frames++)
        {
            last = list.Position;
            list.Move(STEP * 20f);
            _host.Step();
        }
        Console.WriteLine($"// first pass: {list.VisibleRows.Count} rows in {frames} frames, {(GC.GetAllocatedBytesForCurrentThread() - before) / list.VisibleRows.Count} B a row");
    }

    [Benchmark]
    public int OpenHistory()
    {
        var strings = GameApplication.Strings;
        var history = StoryHistory.Build(_window.Quest.EventManager, strings, ChapterHeadings.From(GameApplication.Content, strings));
        var looks = new HistoryLooks(history, _host.Engine.Fonts!, strings, GameApplication.ResourceManager.Load,
            _view.List!.RectTransform.Rect.Width - 2 * HistoryList.PADDING);
        _view.Open(history, looks);
        _view.List.Lay();
        return history.Rows.Count;
    }

    [Benchmark]
    public int ScrollFrame()
    {
        var list = _view.List!;
        var before = list.Position;
        list.Move(_direction * STEP);
        // Back and forth over the whole run: at either end the list stands still, and turns.
        if (list.Position == before)
        {
            _direction = -_direction;
            list.Move(_direction * STEP);
        }
        _host.Step();
        return _host.Engine.DrawList.Count;
    }
}
