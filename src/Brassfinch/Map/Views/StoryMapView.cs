using System.Numerics;
using Brassfinch.Core;
using Brassfinch.Ui.Widgets;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Images;
using Brassfinch.Engine.Input;
using Brassfinch.Engine.Layout;
using Brassfinch.Chat.Widgets;
using Brassfinch.Engine.Text;
using Brassfinch.Engine;
using Brassfinch.Scenes;
using Brassfinch.Story.Chapters;

namespace Brassfinch.Map.Views;

/// <summary>
/// The story map drawn from "StoryMap.json": the chapters and endings found with their names and pictures,
/// the others as locked shapes without a name, the links between them, and the current run's route
/// picked out. It opens fitted to its frame; a drag pans it, the wheel zooms about the pointer, and a tap
/// on a found chapter selects it.
/// </summary>
public sealed class StoryMapView : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler, IPointerClickHandler
{
    public const string LOCK_PICTURE = "Minigames/Password/Lock";
    public const string GOOD_NAME = "map_ending_good";
    public const string BAD_NAME = "map_ending_bad";
    public const float LINK_WIDTH = 5f;
    public const float ROUTE_WIDTH = 9f;
    public const float ZOOM_STEP = 1.15f;
    public const float MAX_ZOOM = 2.5f;
    private const int SAMPLES = 8;

    /// <summary>A link off the route, drawn as a disabled icon is: faint, and brighter in high contrast.</summary>
    public static Color LinkColor => Palette.Current.IconDisabled;

    /// <summary>The lock on what is not found: a touch stronger than a link.</summary>
    public static Color LockColor => Palette.Current.IconDisabled.WithAlpha(Palette.Current.IconDisabled.A + 0.1f);
    public static Color RouteColor => Palette.Current.Accent;

    [Wired] public RectTransform Content = null!;

    /// <summary>A found chapter was tapped (its box).</summary>
    public event Action<StoryMapBox>? ChapterTapped;

    private readonly List<(StoryMapBox Box, RectTransform Rect)> _boxes = [];
    private StoryMapData? _map;
    private float _fit = 1f;
    private Vector2 _fittedTo;

    public StoryMapData? Map => _map;

    public StoryMapState? State { get; private set; }

    /// <summary>The box objects by the box each shows.</summary>
    public IReadOnlyList<(StoryMapBox Box, RectTransform Rect)> Boxes => _boxes;

    public float Zoom => Content.LocalScale.X;

    public void Show(StoryMapData map, StoryMapState state, Func<string, string> chapterName, Func<string, Texture?> picture)
    {
        _map = map;
        State = state;
        var content = Content!;
        foreach (var child in content.GameObject.Children.ToArray())
        {
            child.SetActive(false);
            Destroy(child);
        }
        _boxes.Clear();
        content.SizeDelta = new Vector2(map.Width, map.Height);
        foreach (var link in map.Links.OrderBy(state.IsOnRoute))
            DrawLink(content.GameObject, link, state.IsOnRoute(link));
        foreach (var box in map.Boxes)
            _boxes.Add((box, DrawBox(content.GameObject, box, state, chapterName, picture)));
        Fit();
    }

    /// <summary>The whole map in the frame, centred.</summary>
    public void Fit()
    {
        if (_map is null)
            return;
        var frame = RectTransform.Rect.Size;
        _fittedTo = frame;
        _fit = MathF.Min(frame.X / MathF.Max(1f, _map.Width), frame.Y / MathF.Max(1f, _map.Height));
        SetZoom(_fit);
        Content.AnchoredPosition = new Vector2((frame.X - _map.Width * _fit) / 2f, -(frame.Y - _map.Height * _fit) / 2f);
    }

    /// <summary>The frame gets its size at the first layout pass after the map was shown (or the window changed): fitted again.</summary>
    protected override void LateUpdate()
    {
        if (_map is not null && RectTransform.Rect.Size != _fittedTo)
            Fit();
    }

    public void OnBeginDrag(PointerEventData eventData) { }

    public void OnDrag(PointerEventData eventData)
    {
        var scale = RectTransform.WorldMatrix.M11;
        Content.AnchoredPosition += eventData.Delta / (scale == 0f ? 1f : scale);
    }

    public void OnEndDrag(PointerEventData eventData) { }

    public void OnScroll(PointerEventData eventData) => ZoomAt(eventData.PositionIn(RectTransform), MathF.Pow(ZOOM_STEP, eventData.ScrollDelta.Y));

    /// <summary>Zooms by <paramref name="factor"/> keeping the map point under <paramref name="local"/> (the frame's own coordinates) in place.</summary>
    public void ZoomAt(Vector2 local, float factor)
    {
        var old = Zoom;
        var zoom = Math.Clamp(old * factor, _fit * 0.8f, MAX_ZOOM);
        // The content hangs from the frame's top-left corner.
        var topLeft = new Vector2(RectTransform.Rect.XMin, RectTransform.Rect.YMax);
        var from = local - topLeft - Content.AnchoredPosition;
        SetZoom(zoom);
        Content.AnchoredPosition = local - topLeft - from * (zoom / old);
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (State is null || Content is null || eventData.IsDragging)
            return;
        foreach (var (box, rect) in _boxes)
        {
            if (!box.IsEnding && State.IsFound(box) && rect.Rect.Contains(rect.WorldToLocal(eventData.Position)))
            {
                ChapterTapped?.Invoke(box);
                return;
            }
        }
    }

    private void SetZoom(float zoom) => Content!.LocalScale = new Vector3(zoom, zoom, 1f);

    private RectTransform DrawBox(GameObject content, StoryMapBox box, StoryMapState state, Func<string, string> chapterName, Func<string, Texture?> picture)
    {
        var found = state.IsFound(box);
        var onRoute = state.IsOnRoute(box);
        var obj = content.CreateChild(box.ID);
        var rect = obj.RectTransform.PlaceTopLeft(new Vector2(box.X, box.Y), new Vector2(box.Width, box.Height));
        if (onRoute)
        {
            var rim = Kit.Panel(obj, "Route", RouteColor, Palette.CORNER_RADIUS + 8f);
            rim.RaycastTarget = false;
            rim.RectTransform.PlaceTopLeft(new Vector2(-8f, -8f), new Vector2(box.Width + 16f, box.Height + 16f));
        }
        var background = Kit.Panel(obj, "Box", found ? Palette.Current.SurfaceRaised : Palette.Current.Surface, box.IsEnding ? box.Height / 2f : Palette.CORNER_RADIUS);
        background.RaycastTarget = false;
        background.RectTransform.PlaceTopLeft(Vector2.Zero, new Vector2(box.Width, box.Height));

        // A found chapter without a photo shows its name alone; what is not found shows only a lock.
        var texture = !found ? picture(LOCK_PICTURE) : box.Picture.Length > 0 ? picture(box.Picture) : null;
        var artHeight = texture is null ? 0f : found ? box.Height * 0.48f : box.Height * 0.6f;
        if (texture is not null)
        {
            var art = Kit.Panel(obj, "Picture", found ? Color.White : LockColor, 16f);
            art.RaycastTarget = false;
            art.PreserveAspect = true;
            art.ShowPicture(texture);
            art.RectTransform.PlaceTopLeft(new Vector2(16f, found ? 14f : (box.Height - artHeight) / 2f), new Vector2(box.Width - 32f, artHeight));
        }
        if (!found)
            return rect;

        var name = obj.CreateChild("Name").AddComponent<Label>();
        name.Text = box.IsEnding ? GameApplication.Strings.GetById(box.Success ? GOOD_NAME : BAD_NAME) : chapterName(box.Chapter);
        name.Style = FontStyle.Bold;
        name.Color = box.IsEnding ? (box.Success ? Palette.Current.Accent : Palette.Current.AccentSoft) : Palette.Current.TextPrimary;
        name.Alignment = TextAlignment.MiddleCenter;
        name.Wrap = true;
        var room = new Vector2(box.Width - 20f, box.Height - artHeight - 20f);
        name.RectTransform.PlaceTopLeft(new Vector2(10f, 14f + artHeight), room);
        name.FontSize = FittedSize(name, box.IsEnding ? 32f : 36f, room);
        return rect;
    }

    /// <summary>
    /// A name grows with the player's text size as far as its box holds it (the boxes keep the map's layout),
    /// never below its own size; the wheel zooms the map for more.
    /// </summary>
    private static float FittedSize(Label name, float size, Vector2 room)
    {
        for (var fitted = size * Palette.TextScale; fitted > size; fitted -= 2f)
        {
            name.FontSize = fitted;
            if (name.Measure(room.X) is var needed && needed.X <= room.X && needed.Y <= room.Y)
                return fitted;
        }
        return size;
    }

    private static void DrawLink(GameObject content, StoryMapLink link, bool onRoute)
    {
        var points = link.Points;
        if (points.Length < 8)
            return;
        var obj = content.CreateChild(link.From + ">" + link.To);
        obj.RectTransform.Stretch();
        var start = new Vector2(points[0], points[1]);
        for (var i = 2; i + 5 < points.Length; i += 6)
        {
            var (c1, c2, end) = (new Vector2(points[i], points[i + 1]), new Vector2(points[i + 2], points[i + 3]), new Vector2(points[i + 4], points[i + 5]));
            var previous = start;
            for (var s = 1; s <= SAMPLES; s++)
            {
                var t = s / (float)SAMPLES;
                var u = 1f - t;
                var point = u * u * u * start + 3f * u * u * t * c1 + 3f * u * t * t * c2 + t * t * t * end;
                Segment(obj, previous, point, onRoute);
                previous = point;
            }
            start = end;
        }
    }

    /// <summary>A straight stroke from <paramref name="from"/> to <paramref name="to"/> (map units, y down): a thin turned rectangle.</summary>
    private static void Segment(GameObject parent, Vector2 from, Vector2 to, bool onRoute)
    {
        var length = Vector2.Distance(from, to);
        if (length < 0.5f)
            return;
        var line = Kit.Panel(parent, "Stroke", onRoute ? RouteColor : LinkColor, 0f);
        line.RaycastTarget = false;
        var rect = line.RectTransform;
        rect.AnchorMin = new Vector2(0f, 1f);
        rect.AnchorMax = new Vector2(0f, 1f);
        rect.Pivot = new Vector2(0.5f);
        var middle = (from + to) / 2f;
        rect.AnchoredPosition = new Vector2(middle.X, -middle.Y);
        rect.SizeDelta = new Vector2(length + (onRoute ? ROUTE_WIDTH : LINK_WIDTH) * 0.5f, onRoute ? ROUTE_WIDTH : LINK_WIDTH);
        // Map y grows downwards; the rectangle turns counter-clockwise.
        rect.LocalRotation = -MathF.Atan2(to.Y - from.Y, to.X - from.X) * 180f / MathF.PI;
    }

}
