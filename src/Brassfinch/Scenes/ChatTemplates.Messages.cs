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
    private const float A = Palette.AVATAR;

    private static GameObject BuildNpc(World world, GameObject? parent)
    {
        var npc = Widget<ChatNpcWidget>(world, parent, NPC, out var root);
        npc.Expander = Kit.At(root.CreateChild("Expander"), Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(0f, A));
        npc.Avatar = Kit.Avatar(root, FirstPartner.Avatar!, A);
        Kit.At(npc.Avatar.GameObject, Vector2.Zero, new Vector2(0.5f), new Vector2(A / 2f), new Vector2(A));
        npc.Background = Kit.Bubble(root, "Background", "Chat/Bubble", Palette.BUBBLE_SLICE, ColourOf(FirstPartner));
        Kit.At(npc.Background.GameObject, Vector2.Zero, Vector2.Zero, new Vector2(A + Palette.AVATAR_GAP, 0f), Vector2.Zero);
        npc.Background.RaycastTarget = false;
        BuildBubbleContent(npc.Background.GameObject, out npc.Content, out npc.MessageText, out npc.PhotoHolder, out npc.Photo, out npc.ZoomHolder, out npc.ZoomIcon, npc.Zoom);
        npc.TypingAnimation = Dots(npc.Background.GameObject);
        npc.TextSizeCalculator = Measure(root, "Measure", Palette.MESSAGE_SIZE, BubblePadding, photo: true);
        npc.MaxBubbleWidth = Palette.MAX_BUBBLE_WIDTH;
        // The next bubble of the same author waits for this fold, so it is kept short.
        npc.AvatarDisappearingDuration = Palette.AVATAR_FOLD;
        SetSkins(npc);
        return root;
    }

    private static void SetSkins(ChatNpcWidget npc)
    {
        foreach (var character in CharacterTable.Game.Rows.Where(c => c.Avatar is not null))
            npc.Skins[character.Type] = new ChatSkin(Kit.Picture(character.Avatar!), ColourOf(character));
    }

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
        holder.AnchorMin = new Vector2(0f, 1f);
        holder.AnchorMax = Vector2.One;
        holder.Pivot = new Vector2(0.5f, 1f);
        holder.SizeDelta = new Vector2(-BubblePadding.Horizontal, Palette.PHOTO_HEIGHT);
        holder.AnchoredPosition = new Vector2(0f, -BubblePadding.Top);
        photoHolder = holder;
        photo = holder.GameObject.CreateChild("Photo").AddComponent<Image>();
        photo.RectTransform.Stretch();
        photo.PreserveAspect = true;
        photo.GameObject.AddComponent<Button>().OnClick.AddListener(zoom);
        zoomHolder = Kit.Picture(holder.GameObject, "ZoomHolder", "Chat/ZoomHolder", 84f);
        Kit.At(zoomHolder.GameObject, new Vector2(1f, 0f), new Vector2(1f, 0f), new Vector2(-12f, 12f), new Vector2(84f));
        zoomIcon = Kit.Picture(zoomHolder.GameObject, "ZoomIcon", "Chat/ZoomIcon", 48f);
        holder.GameObject.SetActive(false);
        text = Kit.Label(contentObject, "MessageText", Palette.MESSAGE_SIZE, Palette.Current.TextPrimary);
        Kit.Inset(text.RectTransform, BubblePadding);
    }

    private static TextTypingWidget Dots(GameObject background)
    {
        var holder = background.CreateChild("TypingAnimation");
        Kit.At(holder, new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero, new Vector2(120f, 40f));
        var dots = holder.AddComponent<TextTypingWidget>();
        dots.JumpDistance = 6f;
        for (var i = 0; i < 3; i++)
        {
            var dot = Kit.Picture(holder, "Dot " + i, "Chat/TypingDot", 20f);
            dot.CornerRadius = 10f;
            Kit.At(dot.GameObject, new Vector2(0.5f), new Vector2(0.5f), new Vector2((i - 1) * 34f, -8f), new Vector2(20f));
            dots.Dots.Add(dot);
        }
        holder.SetActive(false);
        return dots;
    }

    private static GameObject BuildSystem(World world, GameObject? parent)
    {
        var line = Widget<ChatSystemWidget>(world, parent, SYSTEM, out var root);
        var bottom = new Vector2(0.5f, 0f);
        line.Background = Kit.Bubble(root, "Background", "Chat/SystemLine", Palette.LINE_SLICE, Palette.Current.SystemLine);
        Kit.At(line.Background.GameObject, bottom, bottom, Vector2.Zero, Vector2.Zero);
        line.Content = Kit.At(root.CreateChild("Content"), bottom, bottom, Vector2.Zero, Vector2.Zero);
        line.MessageText = Kit.Label(line.Content.GameObject, "MessageText", Palette.LINE_SIZE, Palette.Current.TextSecondary, TextAlignment.UpperCenter, FontStyle.Italic);
        Kit.Inset(line.MessageText.RectTransform, LinePadding);
        line.SpinnerContainer = Kit.At(root.CreateChild("SpinnerContainer"), bottom, bottom, Vector2.Zero, new Vector2(120f, 110f));
        line.Spinner = Kit.Picture(line.SpinnerContainer.GameObject, "Spinner", "Chat/Spinner", 72f);
        Kit.At(line.Spinner.GameObject, new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero, new Vector2(72f));
        line.SpinnerContainer.GameObject.SetActive(false);
        line.TextSizeCalculator = Measure(root, "Measure", Palette.LINE_SIZE, LinePadding, FontStyle.Italic);
        line.MaxLineWidth = Palette.MAX_LINE_WIDTH;
        return root;
    }

    private const float CHOICE_AVATAR_DROP = 16f;

    private static GameObject BuildPlayer(World world, GameObject? parent)
    {
        var player = Widget<ChatPlayerWidget>(world, parent, PLAYER, out var root);
        var half = player.ChoiceAvatarSize / 2f;
        player.Choice1 = Reply(root, "Choice1", new Vector2(0f, 1f), new Vector2(player.ChoicePadding.Left, -half));
        player.Choice2 = Reply(root, "Choice2", new Vector2(0.5f, 1f), new Vector2(player.ChoicePadding.Left, -half));
        player.Choice1.Other = player.Choice2.Background;
        player.Choice2.Other = player.Choice1.Background;
        player.Choice1.Button!.OnClick.AddListener(() => root.GetComponentInParent<ChatWindow>()?.LeftChoice());
        player.Choice2.Button!.OnClick.AddListener(() => root.GetComponentInParent<ChatWindow>()?.RightChoice());
        player.Avatar = Kit.Avatar(root, "Avatars/Player", player.ChoiceAvatarSize);
        // A little below the row's top, so it does not touch the avatar of the message above.
        Kit.At(player.Avatar.GameObject, new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0f, -CHOICE_AVATAR_DROP), new Vector2(player.ChoiceAvatarSize));
        player.ChoiceCalculator = Measure(root, "ChoiceMeasure", Palette.MESSAGE_SIZE, BubblePadding);
        player.AnswerCalculator = Measure(root, "AnswerMeasure", Palette.MESSAGE_SIZE, BubblePadding);
        player.AnswerTextPaddigRight = BubblePadding.Right;
        player.AnswerAvatarPosition = Vector2.Zero;
        player.AnswerPosition = new Vector2(-(player.AnswerAvatarSize + 12f), -half);
        return root;
    }

    private static ChatPlayerWidget.ChoiceButton Reply(GameObject root, string name, Vector2 anchor, Vector2 position)
    {
        var background = Kit.Bubble(root, name, "Chat/Bubble", Palette.BUBBLE_SLICE, Palette.Current.Player);
        Kit.At(background.GameObject, anchor, new Vector2(0f, 1f), position, Vector2.Zero);
        var button = background.GameObject.AddComponent<Button>();
        button.TargetGraphic = background;
        var text = Kit.Label(background.GameObject, "Text", Palette.MESSAGE_SIZE, Palette.Current.TextPrimary);
        Kit.Inset(text.RectTransform, BubblePadding);
        var reactions = background.GameObject.CreateChild("Reactions");
        Kit.At(reactions, new Vector2(1f, 0f), new Vector2(1f, 0.5f), new Vector2(-16f, -6f), new Vector2(420f, 56f));
        var row = reactions.AddComponent<HorizontalLayoutGroup>();
        row.Spacing = 8f;
        row.ChildAlignment = Alignment.MiddleRight;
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
        element.PreferredWidth = element.MinWidth = 112f;
        element.PreferredHeight = element.MinHeight = 56f;
        var badge = root.AddComponent<ReactionWidget>();
        // The pill picture's round ends are 48 pixels; drawn 28 units high, the badge is a pill too.
        badge.Background = Kit.Bubble(root, "Background", "Reactions/Badge", 48f, ColourOf(FirstPartner));
        badge.Background.PixelsPerUnit = 48f / 28f;
        badge.Background.CornerRadius = 28f;
        Kit.At(badge.Background.GameObject, new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(112f, 56f));
        badge.Avatar = Kit.Picture(root, "Avatar", FirstPartner.SmallAvatar!, 40f);
        Kit.At(badge.Avatar.GameObject, new Vector2(0f, 0.5f), new Vector2(0.5f), new Vector2(30f, 0f), new Vector2(40f));
        badge.Reaction = Kit.Picture(root, "Reaction", "Reactions/Like", 40f);
        Kit.At(badge.Reaction.GameObject, new Vector2(0f, 0.5f), new Vector2(0.5f), new Vector2(80f, 0f), new Vector2(40f));
        foreach (var partner in CharacterTable.Game.Partners)
            badge.Partners.Add((partner.Partner!.Value, new ChatSkin(Kit.Picture(partner.SmallAvatar!), ColourOf(partner))));
        badge.Like = Kit.Picture("Reactions/Like");
        badge.Dislike = Kit.Picture("Reactions/Dislike");
        badge.Lol = Kit.Picture("Reactions/Lol");
        badge.Heart = Kit.Picture("Reactions/Heart");
        badge.Thinking = Kit.Picture("Reactions/Thinking");
        return root;
    }
}
