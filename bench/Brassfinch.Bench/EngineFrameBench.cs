/*
 * Builds one chat-like screen on a headless host and measures what a frame of it costs, with and
 * without a new layout. Setup creates the object tree once, steps it a few frames and checks its
 * size; both benchmarks then step that same host, so they share its state and the spinners keep
 * turning from one call to the next. Each returns the length of the draw list, which gives
 * BenchmarkDotNet a result to consume.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Brassfinch.Engine;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Hosting;
using Brassfinch.Engine.Layout;
using Brassfinch.Engine.Text;

namespace Brassfinch.Bench;

/// <summary>
/// One headless frame of a chat-like screen of 200 objects: a masked, fitted column of 40 rows,
/// each a bubble with a background, a label, an icon and a little animated dot.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class EngineFrameBench
{
    private const int ROWS = 40;

    private HeadlessHost _host = null!;
    private GameObject _column = null!;

    /// <summary>Spins its object a little every frame: an Update and a moved transform, no layout change.</summary>
    private sealed class Spinner : Component
    {
        /// <summary>
        /// Adds one degree per Update, so every dot's transform differs on each measured frame and
        /// the idle figure includes moved objects.
        /// </summary>
        protected override void Update() => RectTransform.LocalRotation += 1f;
    }

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        _host.Engine.Fonts = LoadFonts();
        var canvas = _host.World.CreateObject("Canvas");
        canvas.AddComponent<Canvas>();
        var viewport = canvas.CreateChild("Viewport");
        viewport.RectTransform.Stretch();
        viewport.AddComponent<RectMask>();
        _column = viewport.CreateChild("Column");
        var rect = _column.RectTransform;
        // Both anchors lie on the viewport's top edge and span its width; with the pivot at the
        // top and a zero size delta, the column is as wide as the viewport and grows downwards
        // when the fitter sets its height.
        rect.AnchorMin = new Vector2(0f, 1f);
        rect.AnchorMax = Vector2.One;
        rect.Pivot = new Vector2(0.5f, 1f);
        rect.SizeDelta = Vector2.Zero;
        var group = _column.AddComponent<VerticalLayoutGroup>();
        group.Spacing = 12f;
        group.ChildForceExpandHeight = false;
        _column.AddComponent<ContentSizeFitter>().VerticalFit = ContentSizeFitter.FitMode.PreferredSize;

        for (int i = 0; i < ROWS; i++) AddRow(_column, i);
        // The frames run here keep the first layout of the new tree out of the measured calls.
        _host.Step(frames: 3);
        int objects = CountObjects(canvas);
        // The tree holds 203 objects: canvas, viewport and column, plus 40 rows of five (row,
        // avatar, bubble, text, status). Removing an object from AddRow would leave 163 and stop
        // the run here.
        if (objects < 200) throw new InvalidOperationException($"The screen has {objects} objects, fewer than 200");
    }

    /// <summary>Nothing but the spinners changed: Update, no layout, the draw list rebuilt.</summary>
    [Benchmark(Baseline = true)]
    public int IdleFrame()
    {
        _host.Step();
        return _host.Engine.DrawList.Count;
    }

    /// <summary>Something marked the layout dirty: the whole screen is laid out again too.</summary>
    [Benchmark]
    public int FrameWithLayout()
    {
        // The mark has to come before each step, because otherwise the step would measure the same
        // as IdleFrame.
        _host.World.MarkLayoutDirty();
        _host.Step();
        return _host.Engine.DrawList.Count;
    }

    private static void AddRow(GameObject column, int index)
    {
        var row = column.CreateChild($"Message {index}");
        var rowGroup = row.AddComponent<HorizontalLayoutGroup>();
        rowGroup.Spacing = 8f;
        rowGroup.ChildForceExpandWidth = false;
        rowGroup.ChildForceExpandHeight = false;

        var icon = row.CreateChild("Avatar").AddComponent<Image>();
        var iconSize = icon.GameObject.AddComponent<LayoutElement>();
        iconSize.PreferredWidth = 96f;
        iconSize.PreferredHeight = 96f;

        var bubble = row.CreateChild("Bubble");
        var background = bubble.AddComponent<Image>();
        background.CornerRadius = 24f;
        background.Color = new Color(0.9f, 0.95f, 1f);
        var bubbleGroup = bubble.AddComponent<VerticalLayoutGroup>();
        bubbleGroup.Padding = RectOffset.All(20f);
        bubble.AddComponent<LayoutElement>().FlexibleWidth = 1f;

        var label = bubble.CreateChild("Text").AddComponent<Label>();
        label.FontSize = 40f;
        label.Color = Color.Black;
        // Even rows are Cyrillic with a bold run and odd rows Latin with an italic one, so 20 rows
        // of each exercise different glyphs and font faces.
        label.Text = index % 2 == 0
            ? "Сорока пишет тебе из подвала: тут темно и сыро, <b>приходи скорее</b>!"
            : "Helga says the door is locked from the <i>outside</i>.";

        var dot = bubble.CreateChild("Status").AddComponent<Image>();
        // The dot is left out of the bubble's vertical group, so it takes no space in the column
        // and the group does not place it.
        dot.GameObject.AddComponent<LayoutElement>().IgnoreLayout = true;
        dot.GameObject.AddComponent<Spinner>();
    }

    /// <summary>
    /// Counts the object itself and then its children recursively, so a leaf gives 1.
    /// </summary>
    private static int CountObjects(GameObject obj)
    {
        int n = 1;
        foreach (var child in obj.Children) n += CountObjects(child);
        return n;
    }

    /// <summary>
    /// Climbs from the binary's folder towards the root and takes the first data/Fonts that holds
    /// the regular face. Only that face is checked: if another is missing, reading it throws
    /// instead of the search going on.
    /// </summary>
    private static FontFamily LoadFonts()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var fonts = Path.Combine(dir.FullName, "data", "Fonts");
            if (!File.Exists(Path.Combine(fonts, FontFamily.REGULAR_FILE))) continue;
            Font Load(string file) => Font.Load(file, File.ReadAllBytes(Path.Combine(fonts, file)));
            return new FontFamily(Load(FontFamily.REGULAR_FILE), Load(FontFamily.BOLD_FILE), Load(FontFamily.ITALIC_FILE), Load(FontFamily.BOLD_ITALIC_FILE));
        }
        throw new DirectoryNotFoundException($"No data/Fonts above {AppContext.BaseDirectory}");
    }
}
