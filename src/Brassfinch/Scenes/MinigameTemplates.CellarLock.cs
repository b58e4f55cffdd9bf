/*
 * Builds the cellar lock page and a separate one-character spinner object, and registers both
 * builders under template names. The page builder loads the settings once and hands them, or the
 * code length taken from them, to helpers that make the clues, the code slots and the symbol
 * picker. Clues and slots share one view, the picker has another, and both are switched off before
 * the root is returned. Slots and picker choices come from the same button helper.
 */
using System.Numerics;
using Brassfinch.Core;
using Brassfinch.Engine;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Hosting;
using Brassfinch.Engine.Layout;
using Brassfinch.Engine.Text;
using Brassfinch.Engine.UI;
using Brassfinch.Minigames.Widgets.CellarLock;
using Brassfinch.Story.Minigames.CellarLock;
using Brassfinch.Ui.Views;

namespace Brassfinch.Scenes;

internal static partial class MinigameTemplates
{
    /// <summary>
    /// Serves as the registry key and also as the name of the root object its builder creates.
    /// </summary>
    public const string CELLAR_LOCK = "CellarLockSample";
    public const string SPIN_CONTENT = "SpinContentSample";
    public const string CELLAR_OPTIONS_HEADER = "mg_cellar_options_header";
    public const string CELLAR_OPTIONS_CLOSE = "mg_cellar_options_close";

    private const float CELLAR_SLOT = 180f;
    private const float CELLAR_SLOT_SPACING = 36f;
    /// <summary>
    /// The picker's buttons end up 40 units larger than this, at 200, because the grid adds 40 when
    /// it calls SymbolButton.
    /// </summary>
    private const float CELLAR_OPTION = 160f;

    public static void RegisterCellarLock(TemplateRegistry templates)
    {
        templates.Register(CELLAR_LOCK, BuildCellarLock);
        templates.Register(SPIN_CONTENT, BuildSpinContent);
    }

    /// <summary>One character of a spinner; the lock's template leaves the spinner out, its slots show pictures.</summary>
    private static GameObject BuildSpinContent(World world, GameObject? parent)
    {
        var root = world.CreateObject(SPIN_CONTENT, parent);
        root.RectTransform.SizeDelta = new Vector2(CELLAR_SLOT);
        var content = root.AddComponent<SpinContentWidget>();
        content.Group = root.AddComponent<CanvasGroup>();
        content.Text = Kit.Caption(root, "Text", Palette.TITLE_SIZE, Palette.Current.Accent, style: FontStyle.Bold);
        content.Text.RectTransform.Stretch();
        return root;
    }

    /// <summary>The clues and the code slots on the lock's own view stack, with the symbols above them.</summary>
    private static GameObject BuildCellarLock(World world, GameObject? parent)
    {
        var (root, widget) = Page<CellarLockMinigameUI>(world, parent, CELLAR_LOCK);
        root.AddComponent<ViewManager>();
        var settings = Settings().LoadCellarLock();
        // The widget keeps the code itself; further down only its length matters, as the number of
        // slots to build.
        widget.Code = settings.Code;
        widget.Sounds = Sounds();

        var tasks = Kit.Stretched(root, "Tasks");
        tasks.AddComponent<CanvasGroup>();
        widget.Tasks = tasks.AddComponent<View>();
        widget.TasksList = BuildCellarTasks(tasks, settings);
        widget.AnswerList = BuildCellarSlots(tasks, settings.Code.Length, widget);
        // Switched off only after its children are built and stored on the widget. The picker gets
        // the same treatment below, so the page starts with neither view showing.
        tasks.SetActive(false);

        widget.Options = BuildCellarOptions(root, settings, widget);
        widget.Options.GameObject.SetActive(false);
        return root;
    }

    /// <summary>
    /// Lists the clues in settings order in a panel that hangs 30 below the top of the view and is
    /// 760 high. It therefore ends at 790, and the slot panel starts at 830, so a taller clue panel
    /// has to push that one down as well.
    /// </summary>
    private static RectTransform BuildCellarTasks(GameObject tasks, CellarLockSettingsData settings)
    {
        var panel = Panel(tasks, "TasksList", _top, new Vector2(0f, -30f), new Vector2(960f, 760f));
        Kit.Column(panel.GameObject, 28f, new RectOffset(56f, 56f, 48f, 48f), Alignment.UpperLeft).ChildForceExpandHeight = false;
        // Each clue as tall as its own lines, so one-line and two-line clues keep the same gaps.
        for (var i = 0; i < settings.Tasks.Count; i++)
        {
            var line = Kit.Text(panel.GameObject, $"Task {i}", settings.Tasks[i], Palette.BODY_SIZE, Palette.Current.TextPrimary, TextAlignment.UpperLeft);
            line.Wrap = true;
        }
        return panel.RectTransform;
    }

    /// <summary>
    /// Builds one slot and one check mark per code position and stores both arrays on the widget,
    /// where the same index means the same position. Only the panel's rect is returned.
    /// </summary>
    private static RectTransform BuildCellarSlots(GameObject tasks, int count, CellarLockMinigameUI widget)
    {
        var panel = Panel(tasks, "AnswerList", _top, new Vector2(0f, -830f), new Vector2(960f, 360f));
        var answers = new CellarLockOptionWidget[count];
        var checks = new Image[count];
        var pitch = CELLAR_SLOT + CELLAR_SLOT_SPACING;
        for (var i = 0; i < count; i++)
        {
            // Centres the row on the panel. With four slots the pitch is 216 and x runs -324,
            // -108, 108, 324; dividing by 2f keeps the half step that integer division would drop.
            // Four slots span 828 of the panel's 960 units, five would span 1044.
            var x = (i - (count - 1) / 2f) * pitch;
            answers[i] = SymbolButton(panel.GameObject, $"Slot {i}", "Minigames/CellarLock/Slot", null, new Vector2(x, 40f), CELLAR_SLOT);
            var check = Kit.Picture(panel.GameObject, $"Check {i}", "Minigames/CellarLock/Check", new Vector2(64f));
            Kit.Centred(check.RectTransform, new Vector2(x, -120f), new Vector2(64f));
            // The mark stands in its final place from the start and is merely transparent, so
            // showing it moves nothing.
            check.Alpha = 0f;
            checks[i] = check;
        }
        widget.Answers = answers;
        widget.Checks = checks;
        return panel.RectTransform;
    }

    /// <summary>
    /// Builds the picker with one option per symbol, in the order of settings.Symbols. The widget
    /// is passed in only for its CloseOptions callback.
    /// </summary>
    private static CellarLockOptionsView BuildCellarOptions(GameObject root, CellarLockSettingsData settings, CellarLockMinigameUI widget)
    {
        var obj = Kit.Stretched(root, "Options");
        obj.AddComponent<CanvasGroup>();
        var panel = Panel(obj, "Panel", _centre, new Vector2(0f, 40f), new Vector2(960f, 1180f));
        var header = Kit.Text(panel.GameObject, "Header", CELLAR_OPTIONS_HEADER, Palette.HEADER_SIZE, Palette.Current.Accent, style: FontStyle.Bold);
        Kit.Place(header.RectTransform, _top, new Vector2(0f, -50f), new Vector2(860f, 90f));
        var options = new CellarLockOptionWidget[settings.Symbols.Count];
        for (var i = 0; i < options.Length; i++)
        {
            var symbol = settings.Symbols[i];
            // Three columns, filled row by row downwards; i / 3 is an integer division and gives
            // the row. Option 4 has column 4 % 3 - 1 = 0 and row 1, so it sits at (0, -40).
            var position = new Vector2((i % 3 - 1) * 290f, 290f - i / 3 * 330f);
            options[i] = SymbolButton(panel.GameObject, $"Option {i}", "Minigames/CellarLock/Slot", "Minigames/" + symbol.Image, position, CELLAR_OPTION + 40f);
            var name = Kit.Text(options[i].GameObject, "Name", symbol.Name, Palette.SMALL_SIZE, Palette.Current.TextSecondary);
            Kit.Place(name.RectTransform, new Vector2(0.5f, 0f), new Vector2(0f, -64f), new Vector2(280f, 56f));
        }
        var close = Kit.Button(panel.GameObject, "Close", CELLAR_OPTIONS_CLOSE, primary: false, widget.CloseOptions);
        Kit.Place(close.RectTransform, new Vector2(0.5f, 0f), new Vector2(0f, 50f), new Vector2(480f, Palette.BUTTON_HEIGHT));
        var view = obj.AddComponent<CellarLockOptionsView>();
        view.Options = options;
        // Pressing back is not left to close this view on its own; the Close button above goes
        // through the widget instead.
        view.CloseWhenBackIsPressed = false;
        return view;
    }

    /// <summary>A square stone button with a picture on it (none for an empty slot).</summary>
    private static CellarLockOptionWidget SymbolButton(GameObject parent, string name, string background, string? icon, Vector2 position, float size)
    {
        var image = parent.CreateChild(name).AddComponent<Image>();
        image.Texture = GameApplication.ResourceManager.Load(background);
        // Without the background picture the button would have no visible shape, so it falls back
        // to a plain rounded square.
        if (image.Texture is null)
        {
            image.Color = Palette.Current.SurfaceRaised;
            image.CornerRadius = 24f;
        }
        Kit.Centred(image.RectTransform, position, new Vector2(size));
        var button = image.GameObject.AddComponent<Button>();
        button.TargetGraphic = image;
        var option = image.GameObject.AddComponent<CellarLockOptionWidget>();
        // Created with no picture, because SetIcon below supplies it or passes null for an empty
        // slot. At 85% of the button, a 180 slot gets a 153 icon.
        option.Icon = Kit.Picture(image.GameObject, "Icon", null, new Vector2(size * 0.85f));
        Kit.Centred(option.Icon.RectTransform, Vector2.Zero, new Vector2(size * 0.85f));
        option.SetIcon(icon is null ? null : GameApplication.ResourceManager.Load(icon));
        button.OnClick.AddListener(option.Select);
        return option;
    }
}
