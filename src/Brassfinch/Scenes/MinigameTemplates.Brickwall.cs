/*
 * Builds the brick wall minigame's page and registers the builder as a template. BuildBrickwall
 * loads the settings, gives the widget its safe route and sounds, then adds the background, the
 * instruction panel and the wall. It works out each brick's place from the row and column in the
 * data; BuildBrick creates the brick there and BuildMark adds its clue. The finished bricks go to
 * the widget as one array, in the order of the data.
 */
using System.Numerics;
using Brassfinch.Core;
using Brassfinch.Core.ExtensionMethods;
using Brassfinch.Engine;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Hosting;
using Brassfinch.Engine.Text;
using Brassfinch.Engine.UI;
using Brassfinch.Minigames.Widgets.Brickwall;
using Brassfinch.Story.Minigames.Brickwall;

namespace Brassfinch.Scenes;

internal static partial class MinigameTemplates
{
    public const string BRICKWALL = "BrickwallMinigameSample";

    private static readonly Vector2 _brickSize = new(200f, 100f);
    private const float BRICK_GAP = 20f;

    private static readonly Color _brickDefault = new(0.80f, 0.52f, 0.40f);
    private static readonly Color _brickSafe = new(0.48f, 0.80f, 0.52f);
    private static readonly Color _brickDangerous = new(0.92f, 0.26f, 0.20f);
    private static readonly Color _scratch = new(0.18f, 0.12f, 0.10f, 0.85f);
    private static readonly Color _moss = new(0.36f, 0.55f, 0.26f, 0.9f);

    public static void RegisterBrickwall(TemplateRegistry templates) => templates.Register(BRICKWALL, BuildBrickwall);

    /// <summary>The lamp-lit passage behind a wall laid in a running bond, as the wall's data file lays it.</summary>
    private static GameObject BuildBrickwall(World world, GameObject? parent)
    {
        var (root, widget) = Page<BrickwallMinigameWidget>(world, parent, BRICKWALL);
        var settings = Settings().LoadBrickwall();
        widget.SafeRoute = settings.SafeRoute.ToArray();
        widget.Sounds = Sounds();

        var background = root.CreateChild("Background").AddComponent<Image>();
        background.Texture = GameApplication.ResourceManager.Load("Minigames/Brickwall/Background");
        // White keeps the picture's own colours; without a picture the image is a plain area in
        // the glow colour.
        background.Color = background.Texture is null ? Palette.Current.BackgroundGlow : Color.White;
        background.RaycastTarget = false;
        background.RectTransform.Stretch();
        widget.Background = background;

        var panel = Panel(root, "InstructionPanel", _top, new Vector2(0f, -40f), new Vector2(960f, 180f));
        panel.RaycastTarget = false;
        widget.Instruction = Kit.Label(panel.GameObject, "Instruction", Palette.BODY_SIZE, Palette.Current.TextPrimary, TextAlignment.MiddleCenter);
        widget.Instruction.RectTransform.Stretch();
        // Set after Stretch, these margins leave 880 x 140 of the 960 x 180 panel for the text.
        widget.Instruction.RectTransform.OffsetMin = new Vector2(40f, 20f);
        widget.Instruction.RectTransform.OffsetMax = new Vector2(-40f, -20f);

        var wall = root.CreateChild("Wall");
        wall.RectTransform.Stretch();
        // The wall stands in the middle of the page; odd rows are set off by half a brick.
        var columns = settings.Bricks.Max(b => b.Column) + 1;
        // Rows and columns count from zero, so the highest number plus one is the count. Max
        // throws on an empty list, so the wall needs at least one brick.
        var rows = settings.Bricks.Max(b => b.Row) + 1;
        var pitch = _brickSize + new Vector2(BRICK_GAP);
        // The centre of column 0 in an even row. The width includes half a pitch for the shifted
        // odd rows and drops the gap after the last brick: with 4 columns, (4 x 220 + 110 - 20) /
        // 2 = 485, so left is -385, and column 3 of an odd row lies at 385.
        var left = -(columns * pitch.X + pitch.X / 2f - BRICK_GAP) / 2f + _brickSize.X / 2f;
        // Row 0 is the highest. With 5 rows, (5 x 120 - 20) / 2 - 50 puts it at 240 and row 4 at
        // -240.
        var top = (rows * pitch.Y - BRICK_GAP) / 2f - _brickSize.Y / 2f;
        widget.Bricks = settings.Bricks
            .Select(data => BuildBrick(wall, data, new Vector2(left + data.Column * pitch.X + (data.Row % 2) * pitch.X / 2f, top - data.Row * pitch.Y)))
            .ToArray();
        return root;
    }

    private static BrickWidget BuildBrick(GameObject wall, BrickData data, Vector2 position)
    {
        var image = wall.CreateChild($"Brick {data.Index}").AddComponent<Image>();
        image.Texture = GameApplication.ResourceManager.Load("Minigames/Brickwall/Brick");
        // Only the rounding depends on the texture; the default brick colour is applied either
        // way.
        image.CornerRadius = image.Texture is null ? 8f : 0f;
        image.Color = _brickDefault;
        Kit.Centred(image.RectTransform, position, _brickSize);
        var button = image.GameObject.AddComponent<Button>();
        // The brick's colour says what it is, so the button takes the tap without tinting it.
        button.TargetGraphic = null;
        // The marks are children of the brick and ignore touches, so a tap on a mark still reaches
        // the brick's button.
        BuildMark(image.GameObject, data.Mark);
        var brick = image.GameObject.AddComponent<BrickWidget>();
        brick.Index = data.Index;
        brick.TapButton = button;
        brick.Default = _brickDefault;
        brick.Safe = _brickSafe;
        brick.Dangerous = _brickDangerous;
        return brick;
    }

    /// <summary>The clue on a brick: two scratches, or a patch of moss in its corner.</summary>
    private static void BuildMark(GameObject brick, BrickMark mark)
    {
        // Any other mark leaves the brick plain.
        switch (mark)
        {
            case BrickMark.Scratch:
                // The equal angles keep the two strokes parallel, with their centres 28 units
                // apart.
                foreach (var (x, angle) in new[] { (-14f, 24f), (14f, 24f) })
                {
                    var line = Kit.Panel(brick, "Scratch", _scratch, 3f);
                    line.RaycastTarget = false;
                    Kit.Centred(line.RectTransform, new Vector2(x, 0f), new Vector2(6f, 64f)).LocalRotation = angle;
                }
                break;
            case BrickMark.Moss:
                var moss = Kit.Panel(brick, "Moss", _moss, 22f);
                moss.RaycastTarget = false;
                // Anchor and pivot are both the bottom right corner, so the offset leaves 10 units
                // to either edge. The radius of 22 is half the height of 44, which rounds the ends
                // fully.
                Kit.Place(moss.RectTransform, new Vector2(1f, 0f), new Vector2(-10f, 10f), new Vector2(70f, 44f));
                break;
        }
    }
}
