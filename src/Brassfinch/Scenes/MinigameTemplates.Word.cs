/*
 * Builds the word minigame's page and its two kinds of letter square. RegisterWord stores the
 * builders in the registry under their names, and nothing is created until a template is
 * instantiated. BuildWord lays out three panels and gives the widget its loaded settings, its
 * empty letter containers and the names of the two letter templates rather than finished letters.
 * BuildLetter makes one such square, with a MinigameLetter on its root that holds the button and
 * the text. All three templates therefore have to be in the same registry before the page is used.
 */
using System.Numerics;
using Brassfinch.Engine;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Hosting;
using Brassfinch.Engine.Images;
using Brassfinch.Engine.Layout;
using Brassfinch.Engine.Text;
using Brassfinch.Engine.UI;
using Brassfinch.Minigames.Effects;
using Brassfinch.Minigames.Widgets.Word;

namespace Brassfinch.Scenes;

internal static partial class MinigameTemplates
{
    /// <summary>
    /// Each of these names is both the registry key and the name given to the root object that the
    /// template builds.
    /// </summary>
    public const string WORD = "WordMinigameSample";
    public const string WORD_SOURCE_LETTER = "WordSourceLetterSample";
    public const string WORD_ANSWER_LETTER = "WordAnswerLetterSample";

    /// <summary>
    /// Side of the square tile; BuildLetter derives the letter's size from it, 86 * 0.55 = 47.3.
    /// </summary>
    private const float TILE_SIZE = 86f;
    private const float SLOT_SIZE = 86f;
    /// <summary>
    /// Ten slots need 10 * 86 + 9 * 8 = 932 units and fit the 960 wide answer panel; eleven would
    /// need 1026.
    /// </summary>
    private const float SLOT_SPACING = 8f;
    private const float TILE_ROW_SPACING = 50f;

    public static void RegisterWord(TemplateRegistry templates)
    {
        templates.Register(WORD, BuildWord);
        // The palette is read inside the lambda, so a letter takes the colours in force when it is
        // built, not those at registration.
        templates.Register(WORD_SOURCE_LETTER, (world, parent) => BuildLetter(world, parent, WORD_SOURCE_LETTER, "Minigames/Word/Tile", TILE_SIZE, Palette.Current.OnAccent, recess: false));
        templates.Register(WORD_ANSWER_LETTER, (world, parent) => BuildLetter(world, parent, WORD_ANSWER_LETTER, "Minigames/Word/Slot", SLOT_SIZE, Palette.Current.Accent, recess: true));
    }

    /// <summary>Description (with its picture) on top, the answer slots, then the tiles.</summary>
    private static GameObject BuildWord(World world, GameObject? parent)
    {
        var (root, widget) = Page<WordMinigameWidget>(world, parent, WORD);
        // The settings are loaded while the page is being built, so the game's files must be
        // available by then.
        var settings = Settings().LoadWord();
        widget.LettersCount = settings.LettersCount;
        widget.LettersInRow = settings.LettersInRow;
        widget.SourceLetterSample = WORD_SOURCE_LETTER;
        widget.AnswerLetterSample = WORD_ANSWER_LETTER;
        widget.Sounds = Sounds();

        // The panels are stacked by hand with gaps of 30: 30 + 640 + 30 = 700 for the answer, then
        // 700 + 180 + 30 = 910 for the tiles. Changing one height means moving the panels below
        // it.
        var description = Panel(root, "DescriptionPanel", _top, new Vector2(0f, -30f), new Vector2(960f, 640f));
        widget.DescriptionTransform = description.RectTransform;
        var column = Kit.Column(description.GameObject, 24f, new RectOffset(48f, 48f, 40f, 40f), Alignment.UpperCenter);
        // Spare height must not be shared out evenly: the photo keeps its 270 and the caption, the
        // flexible child, takes the rest, 640 - 80 - 24 - 270 = 266.
        column.ChildForceExpandHeight = false;
        widget.Photo = Kit.Picture(description.GameObject, "Photo", null, new Vector2(360f, 270f));
        Kit.Size(widget.Photo.GameObject, height: 270f);
        widget.Description = Kit.Caption(description.GameObject, "Description", Palette.BODY_SIZE, Palette.Current.TextPrimary, TextAlignment.UpperCenter);
        widget.Description.GameObject.AddComponent<LayoutElement>().FlexibleHeight = 1f;

        var answer = Panel(root, "AnswerPanel", _top, new Vector2(0f, -700f), new Vector2(960f, 180f));
        widget.AnswerTransform = answer.RectTransform;
        answer.GameObject.AddComponent<NegativeShakingEffect>();
        var slots = answer.GameObject.CreateChild("AnswerContainer");
        slots.RectTransform.Stretch();
        var slotRow = Kit.Row(slots, SLOT_SPACING, Alignment.MiddleCenter);
        // The row only positions the slots; their size stays the one BuildLetter set on the root.
        slotRow.ChildControlWidth = false;
        slotRow.ChildControlHeight = false;
        slots.AddComponent<ShootUpEffect>();
        widget.AnswerContainer = slots;

        var source = Panel(root, "SourcePanel", _top, new Vector2(0f, -910f), new Vector2(1010f, 320f));
        widget.SourceTransform = source.RectTransform;
        var rows = source.GameObject.CreateChild("SourceLettersContainer");
        rows.RectTransform.Stretch();
        var rowColumn = Kit.Column(rows, TILE_ROW_SPACING, new RectOffset(0f, 0f, 0f, 0f));
        // As with the slots, the column places its children without resizing them.
        rowColumn.ChildControlWidth = false;
        rowColumn.ChildControlHeight = false;
        rowColumn.ChildForceExpandWidth = false;
        widget.SourceLettersContainer = rows;
        return root;
    }

    /// <summary>
    /// A tile or slot: a fixed square whose button (picture and letter) pops in and out. A slot keeps a
    /// faint recess in its place, so the player sees how many letters the word has.
    /// </summary>
    private static GameObject BuildLetter(World world, GameObject? parent, string name, string picture, float size, Color textColor, bool recess)
    {
        var root = world.CreateObject(name, parent);
        root.RectTransform.SizeDelta = new Vector2(size);
        // The recess is a sibling of the button and is created first, so it lies beneath it and
        // stays visible while the button is popped out. It takes no raycasts, so it cannot catch a
        // press.
        if (recess)
        {
            var place = Kit.Sliced(root, "Recess", picture, 30f, Palette.Current.SurfaceRaised);
            place.RectTransform.Stretch();
            place.Alpha = 0.35f;
            place.RaycastTarget = false;
        }
        var image = Kit.Sliced(root, "Button", picture, 30f, Palette.Current.SurfaceRaised);
        image.RectTransform.Stretch();
        var button = image.GameObject.AddComponent<Button>();
        button.TargetGraphic = image;
        // The caption is a child of the button's object, so picture and letter move and vanish
        // together.
        var text = Kit.Caption(image.GameObject, "Text", size * 0.55f, textColor, style: FontStyle.Bold);
        text.RectTransform.Stretch();
        var letter = root.AddComponent<MinigameLetter>();
        letter.Button = button;
        letter.Text = text;
        return root;
    }
}
