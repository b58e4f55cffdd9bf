/*
 * Supplies the chat's element templates: a set of names, each paired in a TemplateRegistry with a
 * builder that takes a world and an optional parent and returns the root object. EnsureRegistered
 * is the way in and also brings in the minigame templates and the rate-my-app popup. Builders
 * share two helpers: Widget makes an element's root with its layout and widget components, and
 * Measure attaches the hidden text used for sizing. A placement is a separate slot whose layout
 * follows the height of the widget put inside it.
 */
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
    /// <summary>
    /// Besides being a registry key, this names the slot's root object and serves as the mark that
    /// the whole set is registered.
    /// </summary>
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

    /// <summary>
    /// Can be called repeatedly for one registry: once PLACEMENT is there, the rest is skipped. A
    /// template added above that check would be registered again on every call.
    /// </summary>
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
        // This popup has its own check because its name may already be in the registry even when
        // PLACEMENT is not.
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
        // Width is stretched to the slot but height is not, so the widget gets just the height its
        // LayoutElement asks for.
        column.ChildForceExpandHeight = false;
        root.AddComponent<MessagePlacement>();
        return root;
    }

    /// <summary>
    /// Returns the widget for the builder to fill in, and hands out the root, which the builder
    /// needs as parent for children and as its own result.
    /// </summary>
    private static T Widget<T>(World world, GameObject? parent, string name, out GameObject root) where T : ChatElementWidget, new()
    {
        root = world.CreateObject(name, parent);
        var element = root.AddComponent<LayoutElement>();
        // The element asks for no height until one is set through widget.Element.
        element.PreferredHeight = 0f;
        var widget = root.AddComponent<T>();
        widget.Element = element;
        return widget;
    }

    /// <summary>A hidden copy of a bubble's text that measures it.</summary>
    internal static TextSizeCalculator Measure(GameObject parent, string name, float size, RectOffset padding, FontStyle style = FontStyle.Regular, bool photo = false)
    {
        var obj = parent.CreateChild(name);
        var calculator = obj.AddComponent<TextSizeCalculator>();
        // Size and style must match those of the visible label, or the measured size will not fit
        // the drawn text.
        calculator.Text = Kit.Label(obj, "Text", size, Color.Clear, style: style);
        calculator.Padding = padding;
        // Without a photo, PhotoHolder is left unassigned.
        if (photo)
            calculator.PhotoHolder = Kit.At(obj.CreateChild("Photo"), Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(0f, Palette.PHOTO_HEIGHT));
        // The gap by the photo equals the top padding: 22 with BubblePadding.
        calculator.PhotoSpacing = padding.Top;
        // Switching off the parent covers the label and the photo holder together.
        obj.SetActive(false);
        return calculator;
    }
}
