/*
 * Builds the chat's header bar with its avatar badges and icon buttons, and the developer panel
 * with its controls. BuildHeader runs before the chat window exists, so most of its buttons start
 * with empty click actions and are returned in a HeaderButtons record. Once the window has been
 * made, WireHeader adds the real listeners from that record. The speed button and the two hidden
 * corner buttons are the exception: their widgets are made here, so they are connected at once.
 * BuildCheats takes the cheat button made by BuildHeader, and its results still need their
 * reference to the window from the caller.
 */
using System.Numerics;
using Brassfinch.Chat.Tools;
using Brassfinch.Chat.Widgets;
using Brassfinch.Chat.Window;
using Brassfinch.Engine;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Text;
using Brassfinch.Engine.UI;
using Brassfinch.Notes.Views;
using Brassfinch.Story;

namespace Brassfinch.Scenes;

internal static partial class QuestScene
{
    // Leftmost of the buttons: it stays hidden until the first note, and then the gap is not between them.
    private const float NOTEPAD_BUTTON = 120f;
    /// <summary>
    /// Used both for the picture and for its rectangle, so the icon fills its box.
    /// </summary>
    private const float CONFIRMATION_SIZE = 40f;

    // Beside the notepad: the history of the whole run.
    private const string HISTORY_ICON = "Chat/HistoryIcon";

    /// <summary>The header's buttons, bound to the window once it exists.</summary>
    private sealed record HeaderButtons(NotepadButton Notepad, Button Settings, Button Exit, Button Cheats, Button Speed, CheatsActivationWidget Activation)
    {
        /// <summary>
        /// Optional, unlike the positional members: WireHeader skips the listener when it is null.
        /// </summary>
        public Button? History { get; init; }
    }

    /// <summary>
    /// The out values are the parts that the chat window and the cheats need as references of their
    /// own; the record serves only for wiring the clicks. The notepad button is handed out both
    /// ways.
    /// </summary>
    private static HeaderButtons BuildHeader(GameObject chat, out OnlineStatusPanelWidget panel, out FastModeWidget fastMode,
        out NotepadButton notepadButton, out GameObject cheatButton)
    {
        var bar = UiKit.Panel(chat, "Header", ChatLook.Header);
        var rect = bar.RectTransform;
        // The anchors span the full top edge, so a SizeDelta of 0 in x means the parent's full
        // width. With the pivot at the top the bar hangs down from the edge by HEADER_HEIGHT.
        rect.AnchorMin = new Vector2(0f, 1f);
        rect.AnchorMax = Vector2.One;
        rect.Pivot = new Vector2(0.5f, 1f);
        rect.SizeDelta = new Vector2(0f, ChatLook.HEADER_HEIGHT);
        var header = bar.GameObject;

        panel = header.AddComponent<OnlineStatusPanelWidget>();
        // The panel gets the same first position and spacing that Badge uses for its initial
        // layout; both must come from the same constants, or badges would jump when the panel
        // moves them.
        panel.FirstBadgeX = ChatLook.BADGE_FIRST_X;
        panel.BadgeSpacing = ChatLook.BADGE_SPACING;
        panel.Player = Badge(header, "Player", "Avatars/Player", 0, PLAYER_NAME, withStatus: false);
        // The player holds place 0, so partners are shifted by one: the first partner is centred
        // at BADGE_FIRST_X + 1 * BADGE_SPACING. The panel keeps each badge with its character
        // type.
        foreach (var (character, index) in CharacterTable.Game.Partners.Select((c, i) => (c, i)))
            panel.Partners.Add((character.Type, PartnerBadge(header, character, index + 1)));

        // Only a provisional place for the buttons below: IconButton anchors to the bottom middle,
        // and the later At calls anchor them to the bottom right corner instead.
        var top = new Vector2(0f, 95f);
        var speed = IconButton(header, "FastMode", "Chat/FastModeIcon", top, () => { }, 104f);
        fastMode = speed.GameObject.AddComponent<FastModeWidget>();
        // Relies on IconButton naming its picture "Icon"; renaming the child there would break
        // this lookup.
        fastMode.FastModeIcon = speed.GameObject.FindChild("Icon");
        var slow = ChatTemplates.Picture(speed.GameObject, "SlowIcon", "Chat/SlowModeIcon", 62f);
        // The slow icon lies over the centre of the fast one at about the same size, since
        // IconButton draws its picture at 0.6 * 104 = 62.4. The widget holds both, to switch
        // between them.
        ChatTemplates.At(slow.GameObject, new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero, new Vector2(62f));
        fastMode.SlowModeIcon = slow.GameObject;
        speed.OnClick.AddListener(fastMode.Toggle);

        var notepad = NotepadTemplates.CreateButton(header);
        notepadButton = notepad;

        var settings = IconButton(header, "Settings", "Chat/SettingsIcon", top, () => { }, 104f);
        var exit = IconButton(header, "Exit", "Chat/CloseIcon", top, () => { }, 104f);
        // The centres are measured leftwards from the header's right edge: exit 66, settings 186,
        // speed 306, history 426. At 120 apart and 104 wide, neighbours have a gap of 16. A new
        // button here means moving those to its left.
        ChatTemplates.At(exit.GameObject, new Vector2(1f, 0f), new Vector2(0.5f), new Vector2(-66f, 95f), new Vector2(104f));
        ChatTemplates.At(settings.GameObject, new Vector2(1f, 0f), new Vector2(0.5f), new Vector2(-186f, 95f), new Vector2(104f));
        var history = IconButton(header, "History", HISTORY_ICON, top, () => { }, 104f);
        ChatTemplates.At(history.GameObject, new Vector2(1f, 0f), new Vector2(0.5f), new Vector2(-426f, 95f), new Vector2(104f));
        // The notepad is wider than the others, so its centre is 130 from the history's: 556 - 60
        // - (426 + 52) leaves a gap of 18.
        ChatTemplates.At(notepad.GameObject, new Vector2(1f, 0f), new Vector2(0.5f), new Vector2(-556f, 95f), new Vector2(NOTEPAD_BUTTON));
        ChatTemplates.At(speed.GameObject, new Vector2(1f, 0f), new Vector2(0.5f), new Vector2(-306f, 95f), new Vector2(104f));

        var cheats = IconButton(header, "CheatButton", "Chat/BugIcon", Vector2.Zero, () => { }, 72f);
        ChatTemplates.At(cheats.GameObject, new Vector2(0f, 0.5f), new Vector2(0.5f), new Vector2(420f, 0f), new Vector2(72f));
        cheatButton = cheats.GameObject;

        var activation = header.AddComponent<CheatsActivationWidget>();
        // The corner buttons report presses to the widget, which follows the sequence of left and
        // right.
        Invisible(header, "CheatLeft", new Vector2(0f, 1f), activation.Left);
        Invisible(header, "CheatRight", Vector2.One, activation.Right);
        // The confirmations of the two sequences, small in the corners that were pressed, above the avatars.
        activation.BugIcon = Confirmation(header, "BugConfirmation", "Chat/BugIcon", new Vector2(0f, 1f), new Vector2(30f, -24f));
        activation.CrashIcon = Confirmation(header, "CrashConfirmation", "Chat/CrashIcon", Vector2.One, new Vector2(-30f, -24f));
        return new HeaderButtons(notepad, settings, exit, cheats, speed, activation) { History = history };
    }

    /// <summary>A partner's badge, with the avatar and the name of the cast.</summary>
    private static OnlineStatusWidget PartnerBadge(GameObject header, Character character, int index) =>
        Badge(header, character.Type.ToString(), character.Avatar!, index, character.NameId, withStatus: true);

    /// <summary>
    /// Call this once, after the window and its parts are set: a second call would add the
    /// listeners again and run each action twice. The speed button is absent because BuildHeader
    /// has already connected it.
    /// </summary>
    private static void WireHeader(HeaderButtons header, ChatWindow window)
    {
        // The notepad's button must already be set by its template; a null here fails at once with
        // an exception.
        header.Notepad.Button!.OnClick.AddListener(window.OpenNotepad);
        header.History?.OnClick.AddListener(window.OpenHistory);
        header.Settings.OnClick.AddListener(window.ShowSettings);
        header.Exit.OnClick.AddListener(() => window.ExitToMainMenu(true));
        header.Cheats.OnClick.AddListener(window.ShowCheats);
    }

    /// <summary>
    /// A text id, passed to Badge in the place where partners give their NameId.
    /// </summary>
    private const string PLAYER_NAME = "ui_chat_you";

    /// <summary>An avatar of the online panel with its online and offline dots, the name under it and, for a partner, the status.</summary>
    private static OnlineStatusWidget Badge(GameObject header, string name, string avatar, int index, string nameID, bool withStatus)
    {
        const float A = ChatLook.BADGE_AVATAR;
        var obj = header.CreateChild(name);
        // The box is one spacing wide and centred on its place, so neighbouring badges touch
        // without overlapping. For index 2 the centre is BADGE_FIRST_X + 2 * BADGE_SPACING.
        ChatTemplates.At(obj, new Vector2(0f, 0.5f), new Vector2(0.5f), new Vector2(ChatLook.BADGE_FIRST_X + index * ChatLook.BADGE_SPACING, 0f),
            new Vector2(ChatLook.BADGE_SPACING, ChatLook.HEADER_HEIGHT));
        var top = new Vector2(0.5f, 1f);
        var picture = ChatTemplates.Picture(obj, "Avatar", avatar, A);
        picture.ShowPicture(picture.Texture);
        ChatTemplates.At(picture.GameObject, top, top, new Vector2(0f, -20f), new Vector2(A));
        var online = ChatTemplates.Picture(picture.GameObject, "OnlineBadge", "Chat/OnlineBadge", 32f);
        // Both dots share the avatar's lower right corner, so only one should be visible at a
        // time; the widget receives both for that.
        ChatTemplates.At(online.GameObject, new Vector2(1f, 0f), new Vector2(1f, 0f), Vector2.Zero, new Vector2(32f));
        var offline = ChatTemplates.Picture(picture.GameObject, "OfflineBadge", "Chat/OfflineBadge", 32f);
        ChatTemplates.At(offline.GameObject, new Vector2(1f, 0f), new Vector2(1f, 0f), Vector2.Zero, new Vector2(32f));
        var label = UiKit.Text(obj, "Name", nameID, ChatLook.BADGE_NAME_SIZE, Theme.TextPrimary, style: FontStyle.Bold);
        // The avatar starts 20 below the top and is A high, so the name's box begins 4 under it.
        ChatTemplates.At(label.GameObject, top, top, new Vector2(0f, -24f - A), new Vector2(ChatLook.BADGE_SPACING, 36f));
        var badge = obj.AddComponent<OnlineStatusWidget>();
        badge.OnlineBadge = online;
        badge.OfflineBadge = offline;
        // The player has no status line, so StatusText and the two colours stay unset on that
        // badge and code using them must allow for it.
        if (withStatus)
        {
            badge.StatusText = UiKit.Text(obj, "Status", OnlineStatusWidget.AWAY_ID, ChatLook.BADGE_STATUS_SIZE, Theme.TextSecondary, follow: false);
            // A little wider than the badge's spacing, to give the status text more room than the
            // name.
            ChatTemplates.At(badge.StatusText.GameObject, top, top, new Vector2(0f, -58f - A), new Vector2(ChatLook.BADGE_SPACING + 20f, 32f));
            badge.StatusColor = Theme.TextSecondary;
            badge.TypingColor = Theme.Accent;
        }
        return badge;
    }

    /// <summary>
    /// The corner is the anchor and the offset leads to the icon's centre. For the left one, (30,
    /// -24) with a size of 40 covers 10 to 50 from the side and 4 to 44 from the top, inside the 60
    /// by 60 area of the corner button. It starts hidden, and the returned object lets the
    /// activation widget show it.
    /// </summary>
    private static GameObject Confirmation(GameObject header, string name, string icon, Vector2 corner, Vector2 offset)
    {
        var picture = ChatTemplates.Picture(header, name, icon, CONFIRMATION_SIZE);
        // The icon lies over the corner button, so it must not take the presses of the sequence.
        picture.RaycastTarget = false;
        ChatTemplates.At(picture.GameObject, corner, new Vector2(0.5f), offset, new Vector2(CONFIRMATION_SIZE));
        picture.GameObject.SetActive(false);
        return picture.GameObject;
    }

    /// <summary>A transparent button in a corner of the header, for the developer sequence.</summary>
    private static void Invisible(GameObject header, string name, Vector2 corner, Action onClick)
    {
        // The image draws nothing but gives the button an area to be hit. Using the corner as both
        // anchor and pivot keeps the square inside the header.
        var image = header.CreateChild(name).AddComponent<Image>();
        image.Color = Color.Clear;
        ChatTemplates.At(image.GameObject, corner, corner, Vector2.Zero, new Vector2(60f, 60f));
        image.GameObject.AddComponent<Button>().OnClick.AddListener(onClick);
    }

    /// <summary>
    /// Returns the panel's component and the bot without their link to the chat window, which does
    /// not exist yet; the caller must set Cheats.Chat and BotUI.ChatWindow before either is used.
    /// </summary>
    private static (Cheats Cheats, BotUI Bot) BuildCheats(GameObject chat, GameObject cheatButton)
    {
        // The bot lives on the chat object and not on the panel, so it does not depend on the
        // panel being active.
        var bot = chat.AddComponent<BotUI>();
        var panel = UiKit.Panel(chat, "Cheats", Theme.Dim);
        panel.RectTransform.Stretch();
        var obj = panel.GameObject;
        var cheats = obj.AddComponent<Cheats>();
        cheats.CheatButton = cheatButton;
        cheats.Bot = bot;
        var column = obj.CreateChild("Controls");
        ChatTemplates.At(column, new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero, new Vector2(760f, 1300f));
        UiKit.Column(column, 16f, new Engine.Layout.RectOffset(0f, 0f, 0f, 0f));
        cheats.ChaptersDropdown = Field<Dropdown>(column, "Chapters");
        // The buttons get no text id; their labels are written directly in English. The lookup
        // needs a Label among the button's children and throws without one.
        UiKit.Button(column, "LoadChapter", null, primary: true, cheats.LoadChapter).GetComponentInChildren<Label>()!.Text = "Load chapter";
        cheats.NodeID = Field<InputField>(column, "NodeID");
        UiKit.Button(column, "GoToNode", null, primary: false, cheats.GoToNode).GetComponentInChildren<Label>()!.Text = "Go to node";
        cheats.NoteID = Field<InputField>(column, "NoteID");
        UiKit.Button(column, "AddNote", null, primary: false, cheats.AddNote).GetComponentInChildren<Label>()!.Text = "Add note";
        UiKit.Button(column, "AddAllNotes", null, primary: false, cheats.AddAllNotes).GetComponentInChildren<Label>()!.Text = "Add all notes";
        UiKit.Button(column, "ToggleSpeed", null, primary: false, cheats.ToggleSpeed).GetComponentInChildren<Label>()!.Text = "Toggle speed";
        // A lambda, because the method takes an amount while the button's action takes no
        // argument.
        UiKit.Button(column, "Magpie", null, primary: false, () => cheats.AddMagpieAttitude(10)).GetComponentInChildren<Label>()!.Text = "Magpie +10";
        UiKit.Button(column, "Helga", null, primary: false, () => cheats.AddHelgaAttitude(10)).GetComponentInChildren<Label>()!.Text = "Helga +10";
        UiKit.Button(column, "SkipWaiting", null, primary: false, cheats.SkipWaiting).GetComponentInChildren<Label>()!.Text = "Skip waiting";
        var botButton = UiKit.Button(column, "Bot", null, primary: false, cheats.ToggleBot);
        // This label is kept, unlike the others, so that its text can change as the bot is
        // switched.
        cheats.BotText = botButton.GetComponentInChildren<Label>();
        cheats.BotText!.Text = "Start Bot";
        UiKit.Button(column, "Close", null, primary: true, cheats.HideCheats).GetComponentInChildren<Label>()!.Text = "Close";
        return (cheats, bot);
    }

    /// <summary>
    /// Makes a labelled background and puts a control of the requested type on it. The label is
    /// stretched over the background and serves as the control's text.
    /// </summary>
    private static T Field<T>(GameObject column, string name) where T : Selectable, new()
    {
        var background = UiKit.Panel(column, name, Theme.SurfaceRaised, 20f);
        UiKit.Size(background.GameObject, height: 96f);
        var label = UiKit.Text(background.GameObject, "Text", "", Theme.BODY_SIZE, Theme.TextPrimary, follow: false);
        label.RectTransform.Stretch();
        var field = background.GameObject.AddComponent<T>();
        field.TargetGraphic = background;
        // The text property differs by type, so it is set by the control's actual type. Another
        // Selectable would compile and be returned, but its label would stay unconnected; add a
        // case when using a new type.
        switch (field)
        {
            case InputField input:
                input.TextComponent = label;
                break;
            case Dropdown dropdown:
                dropdown.CaptionText = label;
                break;
        }
        return field;
    }
}
