/*
 * Builds the chat rows that report state and are not messages: the waiting clock, the status and
 * chapter lines, the end panel, the minigame invitation and the player's minigame result. A
 * builder creates the root together with its widget, adds the parts and stores them in the widget.
 * Taps go to the widget's own methods, except on the end panel, whose events are passed on to the
 * ChatWindow found above the row. The result row reuses the bubble content of the message rows, so
 * a change there shows here too.
 */
using System.Numerics;
using Brassfinch.Chat.Widgets;
using Brassfinch.Chat.Window;
using Brassfinch.Core;
using Brassfinch.Engine;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Layout;
using Brassfinch.Engine.Text;
using Brassfinch.Engine.UI;

namespace Brassfinch.Scenes;

internal static partial class ChatTemplates
{
    /// <summary>
    /// Ids of strings, not texts. The hint and the play caption are looked up while their rows are
    /// built; the three for the end panel are handed to it as ids.
    /// </summary>
    public const string STANDING_BY_HINT = "chat_standing_by_hint";
    public const string MINIGAME_PLAY = "chat_minigame_play";
    public const string GAME_OVER_MENU = "chat_game_over_menu";
    public const string GAME_OVER_RESTART = "chat_game_over_restart";
    public const string GAME_OVER_SUPPORT = "chat_game_over_support";

    private static readonly Vector2 _centre = new(0.5f);

    private static GameObject BuildStandingBy(World world, GameObject? parent)
    {
        var clock = Widget<ChatStandingByWidget>(world, parent, STANDING_BY, out var root);
        // Minimum and preferred height are equal, so the row stays 250 high whatever room the list
        // has. The background is 220 high, which leaves 30 units of space.
        clock.Element!.PreferredHeight = clock.Element.MinHeight = 250f;
        var background = Kit.Bubble(root, "Background", "Chat/SystemLine", Palette.LINE_SLICE, Palette.Current.Surface);
        clock.Background = Kit.At(background.GameObject, _centre, _centre, Vector2.Zero, new Vector2(640f, 220f));
        var button = background.GameObject.AddComponent<Button>();
        button.TargetGraphic = background;
        // The button sits on the background, so a tap anywhere on the panel asks about skipping,
        // not just one on the clock.
        button.OnClick.AddListener(clock.AskToSkip);
        clock.ClockIcon = Kit.Picture(background.GameObject, "ClockIcon", "Chat/ClockIcon", 104f).RectTransform;
        Kit.At(clock.ClockIcon.GameObject, new Vector2(0f, 0.5f), _centre, new Vector2(100f, 18f), new Vector2(104f));
        clock.Text = Kit.Label(background.GameObject, "Text", 84f, Palette.Current.Accent, TextAlignment.MiddleCenter, FontStyle.Bold);
        Kit.At(clock.Text.GameObject, _centre, _centre, new Vector2(60f, 24f), new Vector2(400f, 110f));
        var hint = Kit.Label(background.GameObject, "HintText", 30f, Palette.Current.TextSecondary, TextAlignment.MiddleCenter);
        // The text is fetched once, at build time. The widget receives only the hint's rectangle
        // below, so it has no direct field for changing the words.
        hint.Text = GameApplication.Strings.GetById(STANDING_BY_HINT);
        clock.HintText = Kit.At(hint.GameObject, new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, 18f), new Vector2(600f, 50f));
        return root;
    }

    /// <summary>
    /// Shares its widget type and layout with the chapter line; only the name, the two colours and
    /// the font style differ. Changes to the shape belong in BuildLine and affect both.
    /// </summary>
    private static GameObject BuildOnlineStatus(World world, GameObject? parent) =>
        BuildLine(world, parent, ONLINE_STATUS, Palette.Current.TextSecondary, Palette.Current.SystemLine, FontStyle.Regular);

    /// <summary>The chapter's line: the status line's shape in the accent colour, in bold.</summary>
    private static GameObject BuildChapter(World world, GameObject? parent) =>
        BuildLine(world, parent, CHAPTER, Palette.Current.Accent, Palette.Current.ChapterLine, FontStyle.Bold);

    private static GameObject BuildLine(World world, GameObject? parent, string name, Color text, Color background, FontStyle style)
    {
        var line = Widget<ChatOnlineStatusWidget>(world, parent, name, out var root);
        var bottom = new Vector2(0.5f, 0f);
        // The background and content start with no size, because that depends on the text. The
        // widget has the calculator and the maximum width to work it out.
        line.Background = Kit.Bubble(root, "Background", "Chat/SystemLine", Palette.LINE_SLICE, background).RectTransform;
        Kit.At(line.Background.GameObject, bottom, bottom, Vector2.Zero, Vector2.Zero);
        line.Content = Kit.At(root.CreateChild("Content"), bottom, bottom, Vector2.Zero, Vector2.Zero);
        line.MessageText = Kit.Label(line.Content.GameObject, "MessageText", Palette.LINE_SIZE, text, TextAlignment.UpperCenter, style);
        Kit.Inset(line.MessageText.RectTransform, LinePadding);
        // Has to use the same size, padding and style as MessageText. The chapter line is bold,
        // and bold text measured as regular could come out too narrow.
        line.TextSizeCalculator = Measure(root, "Measure", Palette.LINE_SIZE, LinePadding, style: style);
        line.MaxLineWidth = Palette.MAX_LINE_WIDTH;
        return root;
    }

    private static GameObject BuildGameOver(World world, GameObject? parent)
    {
        var panel = Widget<ChatGameOverWidget>(world, parent, GAME_OVER, out var root);
        panel.FullHeight = 400f;
        panel.MainMenyText = GAME_OVER_MENU;
        panel.RestartText = GAME_OVER_RESTART;
        panel.SupportText = GAME_OVER_SUPPORT;
        // Both pictures are given to the panel, so it can pick one when the result is known. The
        // icon built below shows the losing one until then.
        panel.WinIcon = Kit.Picture("Chat/WinIcon");
        panel.LoseIcon = Kit.Picture("Chat/LoseIcon");
        panel.GameOverIconBackground = Kit.Picture(root, "GameOverIconBackground", "Chat/GameOverIconBackground", 230f);
        Kit.At(panel.GameOverIconBackground.GameObject, new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(230f));
        panel.GameOverIcon = Kit.Picture(panel.GameOverIconBackground.GameObject, "GameOverIcon", "Chat/LoseIcon", 150f);
        Kit.At(panel.GameOverIcon.GameObject, _centre, _centre, Vector2.Zero, new Vector2(150f));
        (panel.Choice1Button, panel.Choice1) = GameOverButton(root, "Choice1", new Vector2(1f, 0f), new Vector2(-12f, 20f), false);
        (panel.Choice2Button, panel.Choice2) = GameOverButton(root, "Choice2", new Vector2(0f, 0f), new Vector2(12f, 20f), true);
        // A function and not a stored window: the search runs when an event is raised, by which
        // time the row has been placed in a chat. If no ChatWindow is found, the event has no
        // effect.
        var window = () => root.GetComponentInParent<ChatWindow>();
        // The end panel's own menu button is the player's answer already: nothing is left to lose, so no second question.
        panel.MainMenu += () => window()?.ExitToMainMenu(false);
        panel.Restart += () => window()?.Restart();
        panel.Support += () => window()?.Support();
        return root;
    }

    /// <summary>
    /// The two calls mirror each other around the bottom centre: one button has its right edge at
    /// -12, the other its left edge at 12, leaving a gap of 24. With a width of 440 each, the pair
    /// spans 904 units.
    /// </summary>
    private static (Image Button, Label Text) GameOverButton(GameObject root, string name, Vector2 pivot, Vector2 position, bool primary)
    {
        var image = root.CreateChild(name + "Button").AddComponent<Image>();
        image.Color = primary ? Palette.Current.Accent : Palette.Current.SurfaceRaised;
        image.CornerRadius = Palette.BUTTON_RADIUS;
        Kit.At(image.GameObject, new Vector2(0.5f, 0f), pivot, position, new Vector2(440f, 116f));
        // Only the graphic is connected here, with no click listener. The caller stores the
        // returned image and label in the panel.
        image.GameObject.AddComponent<Button>().TargetGraphic = image;
        var label = Kit.Label(image.GameObject, name, Palette.BUTTON_TEXT_SIZE, primary ? Palette.Current.OnAccent : Palette.Current.TextPrimary, TextAlignment.MiddleCenter, FontStyle.Bold);
        label.RectTransform.Stretch();
        return (image, label);
    }

    private static GameObject BuildMinigame(World world, GameObject? parent)
    {
        var invitation = Widget<ChatMinigameWidget>(world, parent, MINIGAME, out var root);
        // Fixed at 150 by equal minimum and preferred heights; the background takes 120, so 30
        // units remain as space.
        invitation.Element!.PreferredHeight = invitation.Element.MinHeight = 150f;
        var background = Kit.Bubble(root, "Background", "Chat/SystemLine", Palette.LINE_SLICE, Palette.Current.Accent);
        invitation.Background = Kit.At(background.GameObject, _centre, _centre, Vector2.Zero, new Vector2(640f, 120f));
        var button = background.GameObject.AddComponent<Button>();
        button.TargetGraphic = background;
        button.OnClick.AddListener(invitation.Open);
        var text = Kit.Label(background.GameObject, "Text", Palette.BUTTON_TEXT_SIZE, Palette.Current.OnAccent, TextAlignment.MiddleCenter, FontStyle.Bold);
        text.Text = GameApplication.Strings.GetById(MINIGAME_PLAY);
        // The widget keeps the rectangle and not the label, so the caption has to be set here,
        // before the label goes out of reach.
        invitation.Text = text.RectTransform;
        text.RectTransform.Stretch();
        return root;
    }

    /// <summary>
    /// Mirrors the partner's bubble on the right-hand side: offsets count leftwards from the right
    /// edge, so they are negative. There are no typing dots or skins, as the author is always the
    /// player.
    /// </summary>
    private static GameObject BuildMinigameAnswer(World world, GameObject? parent)
    {
        var answer = Widget<ChatMinigameAnswerWidget>(world, parent, MINIGAME_ANSWER, out var root);
        var right = new Vector2(1f, 0f);
        answer.Expander = Kit.At(root.CreateChild("Expander"), right, right, Vector2.Zero, new Vector2(0f, A));
        answer.Avatar = Kit.Avatar(root, "Avatars/Player", A);
        Kit.At(answer.Avatar.GameObject, right, new Vector2(0.5f), new Vector2(-A / 2f, A / 2f), new Vector2(A));
        answer.Background = Kit.Bubble(root, "Background", "Chat/Bubble", Palette.BUBBLE_SLICE, Palette.Current.Player);
        // The x offset is -(96 + 14) = -110, which leaves room for the avatar and the gap on the
        // right.
        Kit.At(answer.Background.GameObject, right, right, new Vector2(-(A + Palette.AVATAR_GAP), 0f), Vector2.Zero);
        answer.Background.RaycastTarget = false;
        // As with the partner's bubble, these members must be fields to be passed by out, and Zoom
        // belongs to this row's widget.
        BuildBubbleContent(answer.Background.GameObject, out answer.Content, out answer.MessageText, out answer.PhotoHolder, out answer.Photo, out answer.ZoomHolder, out answer.ZoomIcon, answer.Zoom);
        // The photo flag goes with the photo area that BuildBubbleContent has just made; padding
        // and text size must match that content as well.
        answer.TextSizeCalculator = Measure(root, "Measure", Palette.MESSAGE_SIZE, BubblePadding, photo: true);
        answer.MaxBubbleWidth = Palette.MAX_BUBBLE_WIDTH;
        return root;
    }
}
