/*
 * Builds the quest scene by making the chat's object tree first and connecting it afterwards.
 * Build creates the canvas, the safe zone and the chat object, then the message list, minigame
 * host, notepad, header, zoom, history and cheats through their own methods. Several of these need
 * an earlier one, so the order of the calls matters both for references and for what lies over
 * what. ChatWindow is added near the end, receives the finished parts, and is then given back to
 * the cheats, the bot and the header's buttons. Overlays that are not needed at the start are left
 * inactive by their builders.
 */
using System.Numerics;
using Brassfinch.Chat.Animation;
using Brassfinch.Chat.Messages;
using Brassfinch.Chat.Widgets;
using Brassfinch.Chat.Window;
using Brassfinch.Core;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Layout;
using Brassfinch.Engine.Text;
using Brassfinch.Engine.UI;
using Brassfinch.Engine;
using Brassfinch.Minigames.Host;
using Brassfinch.Services;
using Brassfinch.Ui.Views;
using Brassfinch.Ui.Widgets;

namespace Brassfinch.Scenes;

/// <summary>
/// The scene "Quest": the chat window with its header, the message list, the minigame host, the notepad,
/// the photo zoom, the developer tools and the notice of a completed achievement.
/// </summary>
internal static partial class QuestScene
{
    public const string CHAT_NAME = "Chat";

    public static void Build(World world, GameContext game)
    {
        // Without a sound service the silent player takes its place, so the list and the minigame
        // host receive a player either way.
        var sounds = game.Services.Sounds ?? SilentSoundPlayer.Instance;
        // The chat's templates are registered with the host before the rest of the scene is built.
        ChatTemplates.EnsureRegistered(world.Host.Templates);
        var canvas = SceneShell.Build(world);
        var safe = Kit.Stretched(canvas, "SafeZone");
        safe.AddComponent<SafeZoneAdjuster>();

        var chat = Kit.Stretched(safe, CHAT_NAME);
        // The window's object holds its view manager and popup watcher; its fields are wired below.
        chat.AddComponent<ViewManager>();
        chat.AddComponent<PopupWatcher>();
        var views = Kit.Stretched(chat, ChatWindow.CHAT_VIEWS_NAME);
        // Lowers the top edge of the views by the header's height, so the list, minigames, notepad
        // and history stay below the bar.
        views.RectTransform.OffsetMax = new Vector2(0f, -Palette.HEADER_HEIGHT);

        var list = BuildMessageList(views, sounds);
        var host = BuildMinigameHost(views, sounds);
        var notepad = NotepadTemplates.Create(views);
        // The chat's messages and replies are reading text: they grow with the player's text size.
        list.GameObject.AddComponent<TextScaleRegion>();
        // The notepad plays through the list's sound player, so the list must have its Sounds set
        // by now.
        notepad.PlaySound = list.Sounds.Play;
        var header = BuildHeader(chat, out var panel, out var fastMode, out var notepadButton, out var cheatButton);
        list.ChapterCard = BuildChapterCard(chat);
        // One zoom serves both the message list and the history, so it has to exist before the
        // history is created.
        var zoom = BuildZoom(chat);
        list.Zoom = zoom;
        var history = HistoryTemplates.Create(views, zoom);
        var (cheats, bot) = BuildCheats(chat, cheatButton);
        // Over the chat and its tools, under the popups: a completed achievement drops in from the top.
        AchievementTemplates.CreateSlide(chat);

        // From here on the parts exist and are only connected. A part missing from this block
        // would be built and visible but unknown to the window.
        var window = chat.AddComponent<ChatWindow>();
        window.MessageList = list;
        window.Minigames = host;
        window.NotepadView = notepad;
        window.NotepadButton = notepadButton;
        window.HistoryView = history;
        window.OnlineStatusPanel = panel;
        panel.List = list;
        window.FastMode = fastMode;
        window.Cheats = cheats;
        window.Bot = bot;
        window.Music = chat.AddComponent<MusicMixer>();
        Music.Create(world);
        // The way back: the cheats and the bot were built before the window, and their actions
        // need it.
        cheats.Chat = window;
        bot.ChatWindow = window;
        // Last, because the header's listeners refer to methods of the finished window.
        WireHeader(header, window);
    }

    private static MessageList BuildMessageList(GameObject views, ISoundPlayer sounds)
    {
        var obj = Kit.Stretched(views, "MessageList");
        // The clear image draws nothing but takes pointer input, so a drag can also start in the
        // gaps between messages.
        var catcher = obj.AddComponent<Image>();
        catcher.Color = Color.Clear;
        // Cuts off messages that reach beyond the list's area while the content is scrolled.
        obj.AddComponent<RectMask>();
        var content = obj.CreateChild(MessageList.MESSAGES_NAME).RectTransform;
        // Anchors and pivot lie on the bottom edge, so the content grows upwards as messages are
        // added and its lower end, with the newest ones, keeps its place. The width follows the
        // list, and the ContentSizeFitter sets the height.
        content.AnchorMin = Vector2.Zero;
        content.AnchorMax = new Vector2(1f, 0f);
        content.Pivot = new Vector2(0.5f, 0f);
        content.SizeDelta = Vector2.Zero;
        var column = Kit.Column(content.GameObject, 0f, new RectOffset(Palette.LIST_PADDING, Palette.LIST_PADDING, Palette.LIST_PADDING, Palette.LIST_PADDING), Alignment.LowerCenter);
        column.ChildForceExpandWidth = true;
        content.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = ContentSizeFitter.FitMode.PreferredSize;
        var list = obj.AddComponent<MessageList>();
        list.Sounds = sounds;
        // A drag moves the content by the pointer; the glide after it is counted per frame.
        list.DragVelocityRatio = 1f / 60f;
        // Limits the glide after a fast flick. With the ratio above, a pointer speed of 1200 units
        // a second becomes 20 a frame.
        list.MaxDragVelocity = 60f;
        // Made once the list component exists, since the marker needs it as owner; the two then
        // refer to each other.
        list.NewMessages = BuildNewMessagesMarker(obj, list);
        return list;
    }

    /// <summary>A pill at the bottom of the list, over the messages, shown while new ones wait below the view.</summary>
    private static NewMessagesMarker BuildNewMessagesMarker(GameObject list, MessageList owner)
    {
        var button = Kit.Button(list, "NewMessages", NewMessagesMarker.STRING_ID, primary: true);
        // Anchored to the middle of the list's bottom edge and raised by 48, outside the scrolled
        // content, so it stays in place while the messages move.
        Kit.Place(button.RectTransform, new Vector2(0.5f, 0f), new Vector2(0f, 48f),
            new Vector2(Palette.NEW_MESSAGES_WIDTH, Palette.NEW_MESSAGES_HEIGHT));
        var marker = button.GameObject.AddComponent<NewMessagesMarker>();
        marker.List = owner;
        button.OnClick.AddListener(marker.JumpToEnd);
        // Hidden until messages wait; the returned marker is the list's way to reach it while it
        // is inactive.
        button.GameObject.SetActive(false);
        return marker;
    }

    /// <summary>The chapter's title card, over the messages and under the header's tools and the popups.</summary>
    private static ChapterCardWidget BuildChapterCard(GameObject chat)
    {
        var card = Kit.Panel(chat, "ChapterCard", Palette.Current.Card, Palette.CORNER_RADIUS);
        // The card lies over the messages but must not stop them from being dragged or tapped. The
        // group's BlocksRaycasts and the labels' targets are switched off below for the same
        // reason.
        card.RaycastTarget = false;
        Kit.Place(card.RectTransform, new Vector2(0.5f), new Vector2(0f, 80f), new Vector2(Palette.CARD_WIDTH, Palette.CARD_HEIGHT));
        var widget = card.GameObject.AddComponent<ChapterCardWidget>();
        widget.Group = card.GameObject.AddComponent<CanvasGroup>();
        widget.Group.BlocksRaycasts = false;
        widget.Number = Kit.Text(card.GameObject, "Number", "", Palette.BODY_SIZE, Palette.Current.TextSecondary, follow: false);
        // The number hangs from the card's top edge and the title stands on its bottom edge; both
        // are 80 narrower than the card, which leaves 40 on each side.
        Kit.Place(widget.Number.RectTransform, new Vector2(0.5f, 1f), new Vector2(0f, -56f), new Vector2(Palette.CARD_WIDTH - 80f, 64f));
        widget.Title = Kit.Text(card.GameObject, "Title", "", Palette.TITLE_SIZE * 0.8f, Palette.Current.Accent, style: FontStyle.Bold, follow: false);
        Kit.Place(widget.Title.RectTransform, new Vector2(0.5f, 0f), new Vector2(0f, 60f), new Vector2(Palette.CARD_WIDTH - 80f, 160f));
        widget.Number.RaycastTarget = widget.Title.RaycastTarget = false;
        card.GameObject.SetActive(false);
        return widget;
    }

    /// <summary>
    /// The host and its panel start inactive as one tree, so activating the host's object also
    /// brings up the controls.
    /// </summary>
    private static MinigameHostWidget BuildMinigameHost(GameObject views, ISoundPlayer sounds)
    {
        var obj = Kit.Stretched(views, "MinigameHost");
        var host = obj.AddComponent<MinigameHostWidget>();
        host.Sounds = sounds;
        var panel = Kit.Panel(obj, "ControlPanel", Palette.Current.Header, Palette.CORNER_RADIUS);
        // The panel is 190 high, so the buttons' y of 95 centres them in it, and x of -200 and 200
        // places them evenly about its middle.
        host.ControlPanel = Kit.At(panel.GameObject, new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(1080f, 190f));
        IconButton(panel.GameObject, "Description", "Chat/HintIcon", new Vector2(-200f, 95f), host.ShowDescription);
        IconButton(panel.GameObject, "Skip", "Chat/SkipIcon", new Vector2(200f, 95f), host.Skip);
        obj.SetActive(false);
        return host;
    }

    private static ImageZoomWidget BuildZoom(GameObject chat)
    {
        var obj = Kit.Stretched(chat, "Zoom");
        obj.AddComponent<Image>().Color = Palette.Current.Dim;
        var zoom = obj.AddComponent<ImageZoomWidget>();
        // The whole dimmed area is the button. The image below takes no pointer input, so a tap on
        // the picture closes the zoom as well.
        obj.AddComponent<Button>().OnClick.AddListener(zoom.Hide);
        zoom.ZoomedImage = Kit.Panel(obj, "Image", Color.White);
        zoom.ZoomedImage.RaycastTarget = false;
        zoom.ZoomedImage.PreserveAspect = true;
        obj.SetActive(false);
        return zoom;
    }

    /// <summary>
    /// Makes a round button: a corner radius of half the size turns the square into a circle. The
    /// position is the button's centre, measured from the middle of the parent's bottom edge;
    /// callers wanting another anchor place the returned button again.
    /// </summary>
    internal static Button IconButton(GameObject parent, string name, string icon, Vector2 position, Action onClick, float size = 112f)
    {
        var background = Kit.Panel(parent, name, Palette.Current.SurfaceRaised, size / 2f);
        Kit.At(background.GameObject, new Vector2(0.5f, 0f), new Vector2(0.5f), position, new Vector2(size));
        var button = background.GameObject.AddComponent<Button>();
        button.TargetGraphic = background;
        button.OnClick.AddListener(onClick);
        // The picture takes 60 percent of the button, so the default of 112 gives 67.2. Its name
        // "Icon" is used by the header to find it for the speed button.
        var picture = Kit.Picture(background.GameObject, "Icon", icon, size * 0.6f);
        Kit.At(picture.GameObject, new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero, new Vector2(size * 0.6f));
        return button;
    }
}
