/*
 * Turns the pathfinding settings into spots, paths and two tokens on a map, and adds a time limit
 * and a tooltip template. Spots are built first and kept by index, because each path looks up its
 * two ends there. Spots, bends and terrain chips all use the settings' coordinates, measured from
 * the centre of the map, and the holder above them scales everything together. The order in which
 * the map's children are made or moved decides which of them lie on top.
 */
using System.Numerics;
using Brassfinch.Engine;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Hosting;
using Brassfinch.Engine.Images;
using Brassfinch.Engine.Text;
using Brassfinch.Engine.UI;
using Brassfinch.Minigames.Widgets.Pathfinding;
using Brassfinch.Story.Minigames.Pathfinding;

namespace Brassfinch.Scenes;

/// <summary>The pathfinding page: the time limit on top, the map with its spots, paths and the two pins below.</summary>
static partial class MinigameTemplates
{
    public const string PATHFINDING = "PathfindingSample";
    public const string PATHFINDING_TOOLTIP = "PathfindingTooltipSample";
    public const string PATH_ACCEPTABLE_TIME = "mg_path_acceptable_time";

    private const float PATH_SPOT_SIZE = 96f;
    private const float PATH_TOKEN_SIZE = 128f;
    /// <summary>
    /// The unscaled size of the map, and so the space in which the coordinates from the settings
    /// are placed.
    /// </summary>
    private static readonly Vector2 _pathMapSize = new(1000f, 1400f);
    private const float PATH_MAP_SCALE = 0.9f;
    private static readonly Color _pathSpotDefault = new(0.93f, 0.91f, 0.86f, 0.6f);
    private static readonly Color _pathSpotAvailable = Color.FromHex("#7FD18B");
    private static readonly Color _pathTextFailed = Color.FromHex("#E8675E");

    /// <summary>
    /// Does nothing when the page is already registered; the tooltip needs no check of its own
    /// because the two are registered together.
    /// </summary>
    public static void RegisterPathfinding(TemplateRegistry templates)
    {
        if (templates.Contains(PATHFINDING))
            return;
        templates.Register(PATHFINDING, BuildPathfinding);
        templates.Register(PATHFINDING_TOOLTIP, BuildPathTooltip);
    }

    private static GameObject BuildPathfinding(World world, GameObject? parent)
    {
        var settings = Settings().LoadPathfinding();
        var root = world.CreateObject(PATHFINDING, parent);
        root.RectTransform.Stretch();
        root.AddComponent<CanvasGroup>();
        var widget = root.AddComponent<PathfindingMinigameUI>();
        widget.Sounds = Sounds();
        widget.AcceptableTime = settings.AcceptableTime;
        widget.StartMagpieIndex = settings.StartMagpieIndex;
        widget.StartHelgaIndex = settings.StartHelgaIndex;
        widget.SpotDefaultColor = _pathSpotDefault;
        widget.SpotAvailableColor = _pathSpotAvailable;
        widget.SpotSeletedColor = Palette.Current.Accent;
        widget.DefaultTextColor = Palette.Current.TextPrimary;
        widget.FailedTextColor = _pathTextFailed;
        // The widget gets the tooltip's template name, not a tooltip object.
        widget.Tooltip = PATHFINDING_TOOLTIP;

        var holder = root.CreateChild("MapHolder");
        // A little smaller and lower than the page, so the names over the pins at the top spots
        // stay clear of the time limit above the map.
        Kit.At(holder, new Vector2(0.5f), new Vector2(0.5f), new Vector2(0f, 15f), _pathMapSize);
        // Scales the map and all it holds, so 1000 by 1400 shows as 900 by 1260 while spots and
        // bends keep their unscaled coordinates.
        holder.RectTransform.LocalScale = new Vector3(PATH_MAP_SCALE);
        var map = Kit.Picture(holder, "Map", "Minigames/Pathfinding/Map", _pathMapSize.X);
        Kit.At(map.GameObject, new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero, _pathMapSize);
        // The picture has to fill the map's full size; keeping its own proportions could shift it
        // against the coordinates of the spots.
        map.PreserveAspect = false;

        // Built at once, before any path needs a spot. Two spots with the same index make
        // ToDictionary throw.
        var spots = settings.Spots.ToDictionary(spot => spot.Index, spot => BuildPathSpot(map.GameObject, spot));
        // ToArray makes the lazy Select run here, so the paths exist before the spots are
        // reordered. Steps keep the order of settings.Paths.
        widget.Steps = settings.Paths.Select((path, i) => BuildPathStep(map.GameObject, i, path, spots)).ToArray();
        // The paths and their chips were created after the spots, so the spots are moved back
        // above them. The tokens are created only after this loop and therefore end up above the
        // spots.
        foreach (var spot in spots.Values)
            spot.GameObject.SetAsLastSibling();
        widget.Magpie = BuildPathToken<PathfindingMagpieToken>(map.GameObject, "Magpie", "Minigames/Pathfinding/MagpieToken");
        widget.Helga = BuildPathToken<PathfindingHelgaToken>(map.GameObject, "Helga", "Minigames/Pathfinding/HelgaToken");

        var limit = Kit.Panel(root, "TimeLimit", Palette.Current.Surface, Palette.CORNER_RADIUS);
        Kit.At(limit.GameObject, new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, -16f), new Vector2(560f, 100f));
        var caption = Kit.Text(limit.GameObject, "Caption", PATH_ACCEPTABLE_TIME, Palette.BODY_SIZE, Palette.Current.TextSecondary, TextAlignment.MiddleRight);
        Kit.At(caption.GameObject, new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(20f, 0f), new Vector2(320f, 90f));
        widget.AcceptableTimeText = Kit.Label(limit.GameObject, "AcceptableTime", Palette.HEADER_SIZE, Palette.Current.Accent, TextAlignment.MiddleLeft, FontStyle.Bold);
        Kit.At(widget.AcceptableTimeText.GameObject, new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(370f, 0f), new Vector2(180f, 90f));
        return root;
    }

    /// <summary>
    /// Makes a clickable spot, placed by its centre at the offset from the map's centre that the
    /// data gives.
    /// </summary>
    private static PathfindingSpotWidget BuildPathSpot(GameObject map, PathfindingSpotData data)
    {
        var image = Kit.Picture(map, $"Spot {data.Index}", "Minigames/Pathfinding/Spot", PATH_SPOT_SIZE);
        Kit.At(image.GameObject, new Vector2(0.5f), new Vector2(0.5f), new Vector2(data.X, data.Y), new Vector2(PATH_SPOT_SIZE));
        image.RaycastTarget = true;
        // Half of 96 as corner radius turns the bare square into a disc when the picture is
        // missing.
        if (image.Texture is null)
            image.CornerRadius = PATH_SPOT_SIZE / 2f;
        var button = image.GameObject.AddComponent<Button>();
        button.TargetGraphic = image;
        // The spot's own colours tell selected, reachable and idle apart; the button adds no tint.
        button.Colors = new ColorBlock(Color.White, Color.White, Color.White, Color.White, 1f, 0f);
        var spot = image.GameObject.AddComponent<PathfindingSpotWidget>();
        spot.Index = data.Index;
        return spot;
    }

    // The path's bends are its children; its kind is shown by a chip halfway along.
    private static PathfindingStepWidget BuildPathStep(GameObject map, int index, PathfindingPathData data, Dictionary<int, PathfindingSpotWidget> spots)
    {
        var obj = map.CreateChild($"Path {index}");
        // A point of no size at the map's centre, so the bends below it can use the same
        // coordinates as the spots.
        Kit.At(obj, new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero, Vector2.Zero);
        var step = obj.AddComponent<PathfindingStepWidget>();
        step.Type = data.Type;
        step.Time = data.Time;
        step.Bidirectional = data.Bidirectional;
        // The lookup throws if a path names an index that no spot has.
        step.From = spots[data.From];
        step.To = spots[data.To];
        for (var i = 0; i < data.Waypoints.Count; i++)
            Kit.At(obj.CreateChild($"Waypoint {i}"), new Vector2(0.5f), new Vector2(0.5f), new Vector2(data.Waypoints[i].X, data.Waypoints[i].Y), Vector2.Zero);

        var points = new List<Vector2> { step.From.RectTransform.AnchoredPosition };
        points.AddRange(data.Waypoints.Select(point => new Vector2(point.X, point.Y)));
        points.Add(step.To.RectTransform.AnchoredPosition);
        // Takes the middle point, or the mean of the two middle ones when the count is even. One
        // bend gives three points and the chip lands on the bend; no bend gives two points and the
        // chip lands midway. There are at least two points, so the indexes hold. Points are
        // counted, not distances.
        var middle = points.Count % 2 == 1 ? points[points.Count / 2] : (points[points.Count / 2 - 1] + points[points.Count / 2]) / 2f;
        // A child of the map and not of the path, whose children are its bends. The type's text is
        // part of the picture's path, so a new type needs a picture of that name.
        var chip = Kit.Picture(map, $"Terrain {index}", "Minigames/Pathfinding/" + data.Type, 48f);
        Kit.At(chip.GameObject, new Vector2(0.5f), new Vector2(0.5f), middle, new Vector2(48f));
        return step;
    }

    /// <summary>
    /// Builds either token; the type argument decides which widget it gets. The token starts at the
    /// map's centre, not on a spot.
    /// </summary>
    private static T BuildPathToken<T>(GameObject map, string name, string picture) where T : PathfindingNpcToken, new()
    {
        var obj = map.CreateChild(name);
        // The pivot is at the bottom centre, so the token stands on the point it is moved to
        // instead of covering it.
        var rect = Kit.At(obj, new Vector2(0.5f), new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(PATH_TOKEN_SIZE));
        var token = obj.AddComponent<T>();
        token.Position = rect;
        var pin = Kit.Picture(obj, "Pin", picture, PATH_TOKEN_SIZE);
        pin.RectTransform.Stretch();

        var pill = Kit.Panel(obj, "Time", Palette.Current.Dim, 22f);
        pill.RaycastTarget = false;
        // Anchored to the token's top edge and pivoted at its own bottom, which leaves the time
        // floating 4 units above the pin.
        Kit.At(pill.GameObject, new Vector2(0.5f, 1f), new Vector2(0.5f, 0f), new Vector2(0f, 4f), new Vector2(130f, 48f));
        token.TimeText = Kit.Label(pill.GameObject, "Text", Palette.SMALL_SIZE, Palette.Current.TextPrimary, TextAlignment.MiddleCenter, FontStyle.Bold);
        token.TimeText.RectTransform.Stretch();

        token.Check = Kit.Picture(obj, "Check", "Minigames/Pathfinding/Check", 64f);
        Kit.At(token.Check.GameObject, Vector2.One, new Vector2(0.5f), new Vector2(-8f, -8f), new Vector2(64f));
        // Starts both transparent and scaled to nothing, so both values must be raised to show the
        // mark.
        token.Check.Alpha = 0f;
        token.Check.RectTransform.LocalScale = Vector3.Zero;
        return token;
    }

    /// <summary>
    /// Builds the small time label as a template of its own, with pointer hits off on its
    /// background so it does not block what lies beneath.
    /// </summary>
    private static GameObject BuildPathTooltip(World world, GameObject? parent)
    {
        var root = world.CreateObject(PATHFINDING_TOOLTIP, parent);
        var background = root.AddComponent<Image>();
        background.RaycastTarget = false;
        background.CornerRadius = 24f;
        background.Color = Palette.Current.Dim;
        // With the picture, the dim fallback colour gives way to white so the texture keeps its
        // own colours.
        if (Kit.Picture("Minigames/Pathfinding/Tooltip") is { } texture)
        {
            background.Texture = texture;
            background.Type = ImageType.Sliced;
            background.SliceBorder = new Vector4(28f);
            background.Color = Color.White;
        }
        // Anchored to the parent's top edge and pivoted at its own bottom, so it sits directly
        // above whatever object it is created under.
        Kit.At(root, new Vector2(0.5f, 1f), new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(128f, 72f));
        var tooltip = root.AddComponent<PathfindingTooltipWidget>();
        tooltip.Time = Kit.Label(root, "Time", Palette.SMALL_SIZE, Palette.Current.TextPrimary, TextAlignment.MiddleCenter, FontStyle.Bold);
        tooltip.Time.RectTransform.Stretch();
        return root;
    }
}
