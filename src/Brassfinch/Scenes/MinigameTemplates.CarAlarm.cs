/*
 * Builds the car alarm page and registers it as a template. BuildCarAlarm copies the timer
 * settings to the CarMinigameWidget, creates the car with its key and check pictures, then four
 * panels in two places: the legend and the task share the upper one, the start button and the
 * touch pads the lower one. The legend and the start button begin active, the other two panels
 * inactive. The widget receives references to the parts, and the start button calls its StartGame.
 */
using System.Numerics;
using Brassfinch.Core;
using Brassfinch.Engine;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Hosting;
using Brassfinch.Engine.Images;
using Brassfinch.Engine.Text;
using Brassfinch.Engine.UI;
using Brassfinch.Minigames.Widgets.CarAlarm;
using Brassfinch.Story.Minigames.Car;
using Brassfinch.Ui.Localization;

namespace Brassfinch.Scenes;

/// <summary>The car alarm's page: the car on top, the legend or the task below it, the start button or the two touch pads under that.</summary>
static partial class MinigameTemplates
{
    public const string CAR_ALARM = "CarAlarmSample";
    public const string CAR_START = "mg_car_start";

    /// <summary>
    /// Where this is both anchor and pivot, a position is the distance from the parent's top edge
    /// to the object's top edge, negative downwards.
    /// </summary>
    private static readonly Vector2 _carTop = new(0.5f, 1f);
    private static readonly Color[] _carGestureColors = [Color.White, Color.White, Color.White];

    public static void RegisterCarAlarm(TemplateRegistry templates)
    {
        // A second call with the same registry changes nothing.
        if (!templates.Contains(CAR_ALARM))
            templates.Register(CAR_ALARM, BuildCarAlarm);
    }

    private static GameObject BuildCarAlarm(World world, GameObject? parent)
    {
        var settings = Settings().LoadCar();
        var root = world.CreateObject(CAR_ALARM, parent);
        root.RectTransform.Stretch();
        root.AddComponent<CanvasGroup>();
        var widget = root.AddComponent<CarMinigameWidget>();
        widget.Sounds = Sounds();
        widget.InputTimer = settings.InputTimer;
        widget.InputMaxTimer = settings.InputMaxTimer;
        widget.InputTimerReduceDifficultyStep = settings.InputTimerReduceDifficultyStep;

        var car = CarPicture(root, "CarImage", "Minigames/Car/Car", new Vector2(640f, 400f));
        // The car spans 40 to 440 units below the top, which leaves 40 before the upper panels at
        // 480.
        Kit.At(car.GameObject, _carTop, _carTop, new Vector2(0f, -40f), new Vector2(640f, 400f));
        widget.CarImage = car.RectTransform;
        // The key and the check are children of the car, so they follow when its rectangle moves.
        widget.KeyImage = CarPicture(car.GameObject, "KeyImage", "Minigames/Car/Key", new Vector2(180f));
        // Beside the rear of the car, not over its lamp.
        widget.KeyImage.RectTransform.AnchoredPosition = new Vector2(385f, -100f);
        widget.CheckImage = CarPicture(car.GameObject, "CheckImage", "Minigames/Car/Check", new Vector2(220f));
        // Hidden twice, by alpha and by scale: both have to be raised before the check can be
        // seen.
        widget.CheckImage.Alpha = 0f;
        widget.CheckImage.RectTransform.LocalScale = Vector3.Zero;

        widget.Legend = CarPanel(root, "Legend", -480f, 500f);
        BuildCarLegend(widget.Legend.GameObject, settings.Tasks);
        // Same top and height as the legend, so the two would cover each other if both were
        // active.
        widget.Task = CarPanel(root, "Task", -480f, 500f);
        BuildCarTask(widget, widget.Task.GameObject);

        // Both lower panels start 1020 units down, 40 below the end of the upper ones at 980, and
        // have no background picture.
        widget.StartPanel = CarPanel(root, "StartPanel", -1020f, 300f, withBackground: false);
        var start = CarButton(widget.StartPanel.GameObject, "Start", CAR_START, widget.StartGame);
        Kit.At(start.GameObject, new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero, new Vector2(560f, 150f));

        widget.InputPanel = CarPanel(root, "InputPanel", -1020f, 420f, withBackground: false);
        widget.Button = CarPad(widget.InputPanel.GameObject, "Button", -230f, settings);
        widget.SecondaryButton = CarPad(widget.InputPanel.GameObject, "SecondaryButton", 230f, settings);
        // Switched off last, once the contents are built and assigned, so that the legend and the
        // start button show alone at first.
        widget.InputPanel.GameObject.SetActive(false);
        widget.Task.GameObject.SetActive(false);
        return root;
    }

    // One line per gesture: its icon and what to do.
    private static void BuildCarLegend(GameObject legend, IReadOnlyList<CarTaskData> tasks)
    {
        for (var i = 0; i < tasks.Count; i++)
        {
            // Each line's centre, measured from the panel's top: -110, -250 and -390 for three
            // tasks. A fourth would lie at -530, below the 500-unit panel, so more tasks need a
            // smaller step or a taller panel.
            var y = -110f - i * 140f;
            var icon = CarPicture(legend, $"Icon {i}", CarGesturePath(tasks[i].Gesture), new Vector2(110f));
            Kit.At(icon.GameObject, _carTop, new Vector2(0.5f), new Vector2(-340f, y), new Vector2(110f));
            var text = Kit.Label(legend, $"Line {i}", Palette.BODY_SIZE, Palette.Current.TextPrimary, TextAlignment.MiddleLeft);
            text.Text = GameApplication.Strings.GetById(tasks[i].Text);
            // Kit.Label adds no Localizer, so the text is set once above and its id is kept here
            // for language changes.
            text.GameObject.AddComponent<Localizer>().ID = tasks[i].Text;
            // Pivoted at its left middle, the text shares the icon's centre line. The icon ends at
            // -285 and the text runs from -250 to 410, inside the panel's edge at 460.
            Kit.At(text.GameObject, _carTop, new Vector2(0f, 0.5f), new Vector2(-250f, y), new Vector2(660f, 120f));
        }
    }

    // The countdown and the progress above the icon of the gesture wanted now.
    private static void BuildCarTask(CarMinigameWidget widget, GameObject task)
    {
        // The two counters are 360 wide and 50 in from their sides, which leaves 100 units between
        // them in the 920-unit panel.
        widget.TimeLeft = Kit.Label(task, "TimeLeft", 64f, Palette.Current.Accent, TextAlignment.MiddleLeft, FontStyle.Bold);
        Kit.At(widget.TimeLeft.GameObject, new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(50f, -30f), new Vector2(360f, 90f));
        widget.KeysLeft = Kit.Label(task, "KeysLeft", 64f, Palette.Current.TextPrimary, TextAlignment.MiddleRight, FontStyle.Bold);
        Kit.At(widget.KeysLeft.GameObject, Vector2.One, Vector2.One, new Vector2(-50f, -30f), new Vector2(360f, 90f));

        var iconObj = task.CreateChild("CurrentTapIcon");
        // The centre is 50 below the panel's middle, so the icon spans 170 to 430 units from the
        // top, clear of the counters, which end at 120.
        Kit.At(iconObj, new Vector2(0.5f), new Vector2(0.5f), new Vector2(0f, -50f), new Vector2(260f));
        var icon = iconObj.AddComponent<CarAlarmTapIconWidget>();
        icon.Colors = _carGestureColors;
        // The three gesture pictures share one holder and its size; the widget gets each through a
        // property of its own.
        icon.Tap = CarPicture(iconObj, "Tap", CarGesturePath(CarMinigame.TapType.Tap), new Vector2(260f));
        icon.DoubleTap = CarPicture(iconObj, "DoubleTap", CarGesturePath(CarMinigame.TapType.DoubleTap), new Vector2(260f));
        icon.Hold = CarPicture(iconObj, "Hold", CarGesturePath(CarMinigame.TapType.Hold), new Vector2(260f));
        widget.CurrentTapIcon = icon;
    }

    /// <summary>
    /// The enum member's name is the last part of the path: Tap gives "Minigames/Car/Tap". Renaming
    /// a member therefore changes which picture is loaded.
    /// </summary>
    private static string CarGesturePath(CarMinigame.TapType gesture) => "Minigames/Car/" + gesture;

    private static CanvasGroup CarPanel(GameObject root, string name, float top, float height, bool withBackground = true)
    {
        var obj = root.CreateChild(name);
        Kit.At(obj, _carTop, _carTop, new Vector2(0f, top), new Vector2(920f, height));
        // Without a background the panel gets no Image at all, only the CanvasGroup that covers
        // its contents.
        if (withBackground)
            SlicedPanelPicture(obj.AddComponent<Image>(), "Minigames/Panel", 44f, Palette.Current.Surface);
        return obj.AddComponent<CanvasGroup>();
    }

    private static CarTapButton CarPad(GameObject panel, string name, float x, CarSettingsData settings)
    {
        var pad = CarPicture(panel, name, "Minigames/Car/InputPad", new Vector2(380f));
        // The pad itself has to receive the touches, so this is set whatever Kit.Picture left it
        // at.
        pad.RaycastTarget = true;
        // With x at -230 and 230 the pads span -420 to -40 and 40 to 420, leaving 80 units between
        // them and 40 to each side of the panel.
        Kit.At(pad.GameObject, new Vector2(0.5f), new Vector2(0.5f), new Vector2(x, 0f), new Vector2(380f));
        var button = pad.GameObject.AddComponent<CarTapButton>();
        // Both pads get the same time limits, so a gesture is judged alike on either.
        button.TimeRequiredForHold = settings.TimeRequiredForHold;
        button.TimeRequiredForDoubleTap = settings.TimeRequiredForDoubleTap;
        return button;
    }

    private static Button CarButton(GameObject parent, string name, string stringId, Action onClick)
    {
        var button = Kit.Button(parent, name, stringId, primary: true, onClick);
        // A target graphic of another type keeps the look Kit.Button gave it.
        if (button.TargetGraphic is Image background)
            SlicedPanelPicture(background, "Minigames/Button", 44f, Color.White);
        return button;
    }

    private static Image CarPicture(GameObject parent, string name, string path, Vector2 size)
    {
        var image = Kit.Picture(parent, name, path, size.X);
        // Kit.Picture takes a single number for the size, so the real width and height are set
        // afterwards; the 640 x 400 car depends on this.
        image.RectTransform.SizeDelta = size;
        return image;
    }

    /// <summary>A 9-sliced picture; without it the plain rounded rectangle in the fallback colour.</summary>
    private static void SlicedPanelPicture(Image image, string path, float border, Color fallback)
    {
        // Set before the lookup, so the fallback rectangle is rounded as well.
        image.CornerRadius = Palette.CORNER_RADIUS;
        if (Kit.Picture(path) is { } texture)
        {
            image.Texture = texture;
            image.Type = ImageType.Sliced;
            // One border width for all four sides: the corners keep their shape while the middle
            // stretches.
            image.SliceBorder = new Vector4(border);
            // Replaces any earlier tint, such as a button's colour, so the picture shows in its
            // own colours.
            image.Color = Color.White;
        }
        else
        {
            image.Color = fallback;
        }
    }
}
