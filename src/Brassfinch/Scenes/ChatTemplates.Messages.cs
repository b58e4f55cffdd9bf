/*
 * Builds the message rows of the chat: a partner's bubble, the system line, the player's pair of
 * choices and the small reaction badge. A builder creates its root with the widget on it, adds the
 * visual parts as children and stores them in the widget's fields, along with a measuring helper
 * and a width limit where the row holds text. BuildBubbleContent fills a bubble with text and
 * photo, and Reply makes one choice button. Partner pictures and colours come from the character
 * table, so a cast entry lacking what is needed here makes the build fail.
 */
using System.Numerics;
using Brassfinch.Chat.Animation;
using Brassfinch.Chat.Widgets;
using Brassfinch.Chat.Window;
using Brassfinch.Engine;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Layout;
using Brassfinch.Engine.Text;
using Brassfinch.Engine.UI;
using Brassfinch.Story;

namespace Brassfinch.Scenes;

internal static partial class ChatTemplates
{
    /// <summary>
    /// Short form of the avatar size, 96, for the arithmetic of positions below; half of it, 48, is
    /// the avatar's centre.
    /// </summary>
    private const float A = ChatLook.AVATAR;

    /// <summary>
    /// The first partner's avatar and colour are only a starting look. The widget also gets the
    /// skins of the whole illustrated cast, so one template serves whichever character is speaking.
    /// </summary>
    private static GameObject BuildNpc(World world, GameObject? parent)
    {
        var npc = Widget<ChatNpcWidget>(world, parent, NPC, out var root);
        npc.Expander = At(root.CreateChild("Expander"), Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(0f, A));
        npc.Avatar = Avatar(root, FirstPartner.Avatar!, A);
        At(npc.Avatar.GameObject, Vector2.Zero, new Vector2(0.5f), new Vector2(A / 2f), new Vector2(A));
        npc.Background = Bubble(root, "Background", "Chat/Bubble", ChatLook.BUBBLE_SLICE, ColourOf(FirstPartner));
        // The x offset is 96 + 14 = 110, which clears the avatar and the gap. The size is zero
        // because it depends on the message; the calculator and the maximum width below are there
        // for the widget to work it out.
        At(npc.Background.GameObject, Vector2.Zero, Vector2.Zero, new Vector2(A + ChatLook.AVATAR_GAP, 0f), Vector2.Zero);
        npc.Background.RaycastTarget = false;
        // The widget's members are passed as out arguments, so they must stay fields: C# does not
        // accept a property here. Zoom is bound to this very widget, so a tap on its photo reaches
        // the right row.
        BuildBubbleContent(npc.Background.GameObject, out npc.Content, out npc.MessageText, out npc.PhotoHolder, out npc.Photo, out npc.ZoomHolder, out npc.ZoomIcon, npc.Zoom);
        npc.TypingAnimation = Dots(npc.Background.GameObject);
        npc.TextSizeCalculator = Measure(root, "Measure", ChatLook.MESSAGE_SIZE, BubblePadding, photo: true);
        npc.MaxBubbleWidth = ChatLook.MAX_BUBBLE_WIDTH;
        // The next bubble of the same author waits for this fold, so it is kept short.
        npc.AvatarDisappearingDuration = ChatLook.AVATAR_FOLD;
        SetSkins(npc);
        return root;
    }

    /// <summary>
    /// Characters without an avatar are skipped, as they have no picture to show. A character with
    /// an avatar but no known bubble colour makes ColourOf throw, and with it the whole build. If
    /// two rows share a Type, the later one replaces the earlier.
    /// </summary>
    private static void SetSkins(ChatNpcWidget npc)
    {
        foreach (var character in CharacterTable.Game.Rows.Where(c => c.Avatar is not null))
            npc.Skins[character.Type] = new ChatSkin(Picture(character.Avatar!), ColourOf(character));
    }

    /// <summary>
    /// Looked up again at each use. The table needs at least one partner, and the first must have
    /// both an avatar and a small avatar, since the builders use them without a null check.
    /// </summary>
    private static Character FirstPartner => CharacterTable.Game.Partners[0];

    private static Color ColourOf(Character character) => BubbleColours.Of(character);

    /// <summary>The text and the photo area of a bubble; the photo opens the zoom.</summary>
    private static void BuildBubbleContent(GameObject background, out RectTransform content, out Label text, out RectTransform photoHolder,
        out Image photo, out Image zoomHolder, out Image zoomIcon, Action zoom)
    {
        var contentObject = background.CreateChild("Content");
        content = contentObject.RectTransform;
        content.Stretch();
        var holder = contentObject.CreateChild("PhotoHolder").RectTransform;
        // The photo area hangs from the top edge: its width is the bubble's less the horizontal
        // padding, its height is fixed at 420, and it starts below the top padding. The middle
        // pivot shares the inset equally between the left and right sides.
        holder.AnchorMin = new Vector2(0f, 1f);
        holder.AnchorMax = Vector2.One;
        holder.Pivot = new Vector2(0.5f, 1f);
        holder.SizeDelta = new Vector2(-BubblePadding.Horizontal, ChatLook.PHOTO_HEIGHT);
        holder.AnchoredPosition = new Vector2(0f, -BubblePadding.Top);
        photoHolder = holder;
        photo = holder.GameObject.CreateChild("Photo").AddComponent<Image>();
        photo.RectTransform.Stretch();
        photo.PreserveAspect = true;
        // The photo itself is the button, so the tap area is the picture's stretched rectangle and
        // not the zoom icon alone.
        photo.GameObject.AddComponent<Button>().OnClick.AddListener(zoom);
        zoomHolder = Picture(holder.GameObject, "ZoomHolder", "Chat/ZoomHolder", 84f);
        At(zoomHolder.GameObject, new Vector2(1f, 0f), new Vector2(1f, 0f), new Vector2(-12f, 12f), new Vector2(84f));
        zoomIcon = Picture(zoomHolder.GameObject, "ZoomIcon", "Chat/ZoomIcon", 48f);
        // Switching off the holder hides the photo and both zoom pictures together, so a plain
        // text message needs no further setup. The text is a sibling of the holder and stays
        // visible.
        holder.GameObject.SetActive(false);
        text = Label(contentObject, "MessageText", ChatLook.MESSAGE_SIZE, Theme.TextPrimary);
        Inset(text.RectTransform, BubblePadding);
    }

    private static TextTypingWidget Dots(GameObject background)
    {
        var holder = background.CreateChild("TypingAnimation");
        At(holder, new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero, new Vector2(120f, 40f));
        var dots = holder.AddComponent<TextTypingWidget>();
        dots.JumpDistance = 6f;
        for (var i = 0; i < 3; i++)
        {
            // The step (i - 1) * 34 gives x = -34, 0 and 34, so the row of dots is centred. A dot
            // is 20 units wide, and its corner radius of 10 makes it round.
            var dot = Picture(holder, "Dot " + i, "Chat/TypingDot", 20f);
            dot.CornerRadius = 10f;
            At(dot.GameObject, new Vector2(0.5f), new Vector2(0.5f), new Vector2((i - 1) * 34f, -8f), new Vector2(20f));
            dots.Dots.Add(dot);
        }
        // Starts hidden, so a new bubble does not look as if someone is typing until the widget
        // turns this on.
        holder.SetActive(false);
        return dots;
    }

    private static GameObject BuildSystem(World world, GameObject? parent)
    {
        var line = Widget<ChatSystemWidget>(world, parent, SYSTEM, out var root);
        var bottom = new Vector2(0.5f, 0f);
        line.Background = Bubble(root, "Background", "Chat/SystemLine", ChatLook.LINE_SLICE, ChatLook.SystemLine);
        At(line.Background.GameObject, bottom, bottom, Vector2.Zero, Vector2.Zero);
        line.Content = At(root.CreateChild("Content"), bottom, bottom, Vector2.Zero, Vector2.Zero);
        line.MessageText = Label(line.Content.GameObject, "MessageText", ChatLook.LINE_SIZE, Theme.TextSecondary, TextAlignment.UpperCenter, FontStyle.Italic);
        Inset(line.MessageText.RectTransform, LinePadding);
        line.SpinnerContainer = At(root.CreateChild("SpinnerContainer"), bottom, bottom, Vector2.Zero, new Vector2(120f, 110f));
        line.Spinner = Picture(line.SpinnerContainer.GameObject, "Spinner", "Chat/Spinner", 72f);
        At(line.Spinner.GameObject, new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero, new Vector2(72f));
        // The spinner is a sibling of the text, not a child, so either can be shown without the
        // other; it starts hidden.
        line.SpinnerContainer.GameObject.SetActive(false);
        // Size, padding and italic repeat those of MessageText above. If one side changes alone,
        // the measured size no longer matches the drawn text and the line's background fits badly.
        line.TextSizeCalculator = Measure(root, "Measure", ChatLook.LINE_SIZE, LinePadding, FontStyle.Italic);
        line.MaxLineWidth = ChatLook.MAX_LINE_WIDTH;
        return root;
    }

    private const float CHOICE_AVATAR_DROP = 16f;

    /// <summary>
    /// Builds both replies first and then links them, because each needs the other's background.
    /// The same row later shows the chosen answer, so the positions and the calculator for that
    /// state are set here too.
    /// </summary>
    private static GameObject BuildPlayer(World world, GameObject? parent)
    {
        var player = Widget<ChatPlayerWidget>(world, parent, PLAYER, out var root);
        var half = player.ChoiceAvatarSize / 2f;
        player.Choice1 = Reply(root, "Choice1", new Vector2(0f, 1f), new Vector2(player.ChoicePadding.Left, -half));
        player.Choice2 = Reply(root, "Choice2", new Vector2(0.5f, 1f), new Vector2(player.ChoicePadding.Left, -half));
        player.Choice1.Other = player.Choice2.Background;
        player.Choice2.Other = player.Choice1.Background;
        // The window is searched for at the moment of the tap, not while building, when the row
        // may not yet sit under a ChatWindow. With no window above it the tap does nothing.
        player.Choice1.Button!.OnClick.AddListener(() => root.GetComponentInParent<ChatWindow>()?.LeftChoice());
        player.Choice2.Button!.OnClick.AddListener(() => root.GetComponentInParent<ChatWindow>()?.RightChoice());
        player.Avatar = Avatar(root, "Avatars/Player", player.ChoiceAvatarSize);
        // A little below the row's top, so it does not touch the avatar of the message above.
        At(player.Avatar.GameObject, new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0f, -CHOICE_AVATAR_DROP), new Vector2(player.ChoiceAvatarSize));
        player.ChoiceCalculator = Measure(root, "ChoiceMeasure", ChatLook.MESSAGE_SIZE, BubblePadding);
        player.AnswerCalculator = Measure(root, "AnswerMeasure", ChatLook.MESSAGE_SIZE, BubblePadding);
        player.AnswerTextPaddigRight = BubblePadding.Right;
        player.AnswerAvatarPosition = Vector2.Zero;
        // Negative x moves the answer left, past the answer avatar and a gap of 12: an avatar of
        // 80 would give -92. The y value is half the choice avatar, the same height the replies
        // start from.
        player.AnswerPosition = new Vector2(-(player.AnswerAvatarSize + 12f), -half);
        return root;
    }

    /// <summary>
    /// Other is left unset in the result; BuildPlayer fills it in once both replies exist.
    /// </summary>
    private static ChatPlayerWidget.ChoiceButton Reply(GameObject root, string name, Vector2 anchor, Vector2 position)
    {
        var background = Bubble(root, name, "Chat/Bubble", ChatLook.BUBBLE_SLICE, ChatLook.Player);
        At(background.GameObject, anchor, new Vector2(0f, 1f), position, Vector2.Zero);
        var button = background.GameObject.AddComponent<Button>();
        button.TargetGraphic = background;
        var text = Label(background.GameObject, "Text", ChatLook.MESSAGE_SIZE, Theme.TextPrimary);
        Inset(text.RectTransform, BubblePadding);
        var reactions = background.GameObject.CreateChild("Reactions");
        At(reactions, new Vector2(1f, 0f), new Vector2(1f, 0.5f), new Vector2(-16f, -6f), new Vector2(420f, 56f));
        var row = reactions.AddComponent<HorizontalLayoutGroup>();
        row.Spacing = 8f;
        row.ChildAlignment = Alignment.MiddleRight;
        // The row sizes its children from their layout elements but does not stretch them, so
        // badges keep their own width and gather at the right. A badge is 112 wide: three with
        // gaps of 8 take 352 of the 420 units, while four would need 472.
        row.ChildControlWidth = true;
        row.ChildControlHeight = true;
        row.ChildForceExpandWidth = false;
        row.ChildForceExpandHeight = false;
        return new ChatPlayerWidget.ChoiceButton
        {
            Button = button,
            Text = text,
            Background = background.RectTransform,
            Reactions = reactions.AddComponent<ReactionsListWidget>(),
        };
    }

    private static GameObject BuildReaction(World world, GameObject? parent)
    {
        var root = world.CreateObject(REACTION, parent);
        var element = root.AddComponent<LayoutElement>();
        // Minimum and preferred size are equal, so a layout group that runs short of room does not
        // squeeze the badge below its pill shape.
        element.PreferredWidth = element.MinWidth = 112f;
        element.PreferredHeight = element.MinHeight = 56f;
        var badge = root.AddComponent<ReactionWidget>();
        // The pill picture's round ends are 48 pixels; drawn 28 units high, the badge is a pill too.
        badge.Background = Bubble(root, "Background", "Reactions/Badge", 48f, ColourOf(FirstPartner));
        badge.Background.PixelsPerUnit = 48f / 28f;
        badge.Background.CornerRadius = 28f;
        At(badge.Background.GameObject, new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(112f, 56f));
        badge.Avatar = Picture(root, "Avatar", FirstPartner.SmallAvatar!, 40f);
        At(badge.Avatar.GameObject, new Vector2(0f, 0.5f), new Vector2(0.5f), new Vector2(30f, 0f), new Vector2(40f));
        badge.Reaction = Picture(root, "Reaction", "Reactions/Like", 40f);
        At(badge.Reaction.GameObject, new Vector2(0f, 0.5f), new Vector2(0.5f), new Vector2(80f, 0f), new Vector2(40f));
        // Every partner needs a Partner value, a small avatar and a known bubble colour. If one is
        // missing the badge cannot be built, even for a reaction by somebody else.
        foreach (var partner in CharacterTable.Game.Partners)
            badge.Partners.Add((partner.Partner!.Value, new ChatSkin(Picture(partner.SmallAvatar!), ColourOf(partner))));
        // All five pictures are handed over now, so the widget can switch reactions without
        // loading. The badge shows Like until then; a new kind of reaction needs its picture here
        // as well.
        badge.Like = Picture("Reactions/Like");
        badge.Dislike = Picture("Reactions/Dislike");
        badge.Lol = Picture("Reactions/Lol");
        badge.Heart = Picture("Reactions/Heart");
        badge.Thinking = Picture("Reactions/Thinking");
        return root;
    }
}
