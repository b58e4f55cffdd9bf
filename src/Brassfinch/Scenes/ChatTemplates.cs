using System.Numerics;
using Brassfinch.Chat.Animation;
using Brassfinch.Chat.Messages;
using Brassfinch.Chat.Widgets;
using Brassfinch.Core;
using Brassfinch.Engine;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Hosting;
using Brassfinch.Engine.Images;
using Brassfinch.Engine.Layout;
using Brassfinch.Engine.Text;
using Brassfinch.Services;

namespace Brassfinch.Scenes;

/// <summary>The templates of the chat's elements, registered once per engine by the "Quest" scene.</summary>
internal static partial class ChatTemplates
{
    public const string PLACEMENT = "ChatPlacement";
    public const string NPC = "ChatNpcSample";
    public const string SYSTEM = "ChatSystemSample";
    public const string PLAYER = "ChatPlayerSample";
    public const string REACTION = "ChatReactionSample";
    public const string STANDING_BY = "ChatStandingBySample";
    public const string MINIGAME = "ChatMinigameSample";
    public const string MINIGAME_ANSWER = "ChatMinigameAnswerSample";
    public const string ONLINE_STATUS = "ChatOnlineStatusSample";
    public const string GAME_OVER = "ChatGameOverSample";
    public const string CHAPTER = "ChatChapterSample";
    public const string TEST_MINIGAME = "TestMinigameSample";
    public const string UNSUPPORTED_MINIGAME = "UnsupportedMinigameSample";

    /// <summary>The bubble's text inside its background.</summary>
    public static readonly RectOffset BubblePadding = new(32f, 32f, 22f, 24f);
    public static readonly RectOffset LinePadding = new(30f, 30f, 14f, 16f);

    public static void EnsureRegistered(TemplateRegistry templates)
    {
        if (templates.Contains(PLACEMENT))
            return;
        templates.Register(PLACEMENT, BuildPlacement);
        templates.Register(NPC, BuildNpc);
        templates.Register(SYSTEM, BuildSystem);
        templates.Register(PLAYER, BuildPlayer);
        templates.Register(REACTION, BuildReaction);
        templates.Register(STANDING_BY, BuildStandingBy);
        templates.Register(MINIGAME, BuildMinigame);
        templates.Register(MINIGAME_ANSWER, BuildMinigameAnswer);
        templates.Register(ONLINE_STATUS, BuildOnlineStatus);
        templates.Register(GAME_OVER, BuildGameOver);
        templates.Register(CHAPTER, BuildChapter);
        templates.Register(TEST_MINIGAME, BuildTestMinigame);
        templates.Register(UNSUPPORTED_MINIGAME, BuildUnsupportedMinigame);
        MinigameTemplates.RegisterWord(templates);
        MinigameTemplates.RegisterPassword(templates);
        MinigameTemplates.RegisterCellarLock(templates);
        MinigameTemplates.RegisterBrickwall(templates);
        MinigameTemplates.RegisterCarAlarm(templates);
        MinigameTemplates.RegisterPathfinding(templates);
        MinigameTemplates.RegisterInvestigation(templates);
        if (!templates.Contains(RateMyAppPopup.PopupName))
            templates.Register(RateMyAppPopup.PopupName, BuildRateMyAppPopup);
    }

    /// <summary>A slot sizes itself to its one widget.</summary>
    private static GameObject BuildPlacement(World world, GameObject? parent)
    {
        var root = world.CreateObject(PLACEMENT, parent);
        var column = root.AddComponent<VerticalLayoutGroup>();
        column.ChildControlWidth = true;
        column.ChildControlHeight = true;
        column.ChildForceExpandWidth = true;
        column.ChildForceExpandHeight = false;
        root.AddComponent<MessagePlacement>();
        return root;
    }

    private static T Widget<T>(World world, GameObject? parent, string name, out GameObject root) where T : ChatElementWidget, new()
    {
        root = world.CreateObject(name, parent);
        var element = root.AddComponent<LayoutElement>();
        element.PreferredHeight = 0f;
        var widget = root.AddComponent<T>();
        widget.Element = element;
        return widget;
    }

    internal static Texture? Picture(string path) => GameApplication.ResourceManager.Load(path);

    /// <summary>A rectangle anchored and pivoted at one point of its parent.</summary>
    internal static RectTransform At(GameObject obj, Vector2 anchor, Vector2 pivot, Vector2 position, Vector2 size)
    {
        var rect = obj.RectTransform;
        rect.AnchorMin = anchor;
        rect.AnchorMax = anchor;
        rect.Pivot = pivot;
        rect.AnchoredPosition = position;
        rect.SizeDelta = size;
        return rect;
    }

    internal static void Inset(RectTransform rect, RectOffset padding)
    {
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.OffsetMin = new Vector2(padding.Left, padding.Bottom);
        rect.OffsetMax = new Vector2(-padding.Right, -padding.Top);
    }

    /// <summary>A tinted bubble: the generated mask sliced at its corners, or a rounded rectangle without it.</summary>
    internal static Image Bubble(GameObject parent, string name, string mask, float slice, Color color)
    {
        var image = parent.CreateChild(name).AddComponent<Image>();
        image.Color = color;
        image.CornerRadius = ChatLook.BUBBLE_RADIUS;
        if (Picture(mask) is { } texture)
        {
            image.Texture = texture;
            image.Type = ImageType.Sliced;
            image.SliceBorder = new Vector4(slice);
        }
        return image;
    }

    internal static Image Picture(GameObject parent, string name, string path, float size)
    {
        var image = parent.CreateChild(name).AddComponent<Image>();
        image.Texture = Picture(path);
        image.PreserveAspect = true;
        image.RectTransform.SizeDelta = new Vector2(size);
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A round avatar shown with a radial fill.</summary>
    internal static Image Avatar(GameObject parent, string path, float size)
    {
        var avatar = Picture(parent, "Avatar", path, size);
        avatar.Type = ImageType.Filled;
        avatar.FillMethod = FillMethod.Radial360;
        avatar.FillAmount = 1f;
        // A missing avatar shows nothing rather than a white disc.
        avatar.ShowPicture(avatar.Texture);
        return avatar;
    }

    internal static Label Label(GameObject parent, string name, float size, Color color, TextAlignment alignment = TextAlignment.UpperLeft, FontStyle style = FontStyle.Regular)
    {
        var label = parent.CreateChild(name).AddComponent<Label>();
        label.FontSize = size;
        label.Color = color;
        label.Alignment = alignment;
        label.Style = style;
        label.Wrap = true;
        return label;
    }

    /// <summary>A hidden copy of a bubble's text that measures it.</summary>
    internal static TextSizeCalculator Measure(GameObject parent, string name, float size, RectOffset padding, FontStyle style = FontStyle.Regular, bool photo = false)
    {
        var obj = parent.CreateChild(name);
        var calculator = obj.AddComponent<TextSizeCalculator>();
        calculator.Text = Label(obj, "Text", size, Color.Clear, style: style);
        calculator.Padding = padding;
        if (photo)
            calculator.PhotoHolder = At(obj.CreateChild("Photo"), Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(0f, ChatLook.PHOTO_HEIGHT));
        calculator.PhotoSpacing = padding.Top;
        obj.SetActive(false);
        return calculator;
    }
}
