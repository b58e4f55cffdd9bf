/*
 * Registers the notepad's templates and creates the notepad and its chat button from them. Create
 * and CreateButton both call EnsureRegistered before instantiating by name, so callers need no
 * setup step of their own. BuildNotepad puts the detail page and the group page under one root and
 * links the list to the detail. Pages, cards and the cards' badges start inactive, and the widgets
 * that own them decide when they appear. The builders only make the objects and wire fields and
 * clicks; the group icons are the one thing taken from the game's data here.
 */
using System.Numerics;
using Brassfinch.Core;
using Brassfinch.Engine;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Hosting;
using Brassfinch.Engine.Layout;
using Brassfinch.Engine.Text;
using Brassfinch.Notes.Views;

namespace Brassfinch.Scenes;

/// <summary>
/// The notepad's templates: the whole notepad (group list and group detail side by side, both hidden until
/// the chat's view manager shows them), one note of the detail, and the chat's notepad button.
/// </summary>
public static partial class NotepadTemplates
{
    /// <summary>
    /// Builds the notepad under the chat's view area and returns its group list, indexed and ready:
    /// call <see cref="NotepadGroupsView.SetNotepad"/> and push it on the chat's view manager to open it.
    /// </summary>
    public static NotepadGroupsView Create(GameObject views)
    {
        var templates = views.World.Host.Templates;
        EnsureRegistered(templates);
        var root = templates.Instantiate(NotepadGroupsView.TEMPLATE_NAME, views);
        // The Groups page is inactive after building, so the search must include inactive objects;
        // otherwise it would find no list and this would throw.
        var list = root.GetComponentInChildren<NotepadGroupsView>(includeInactive: true)
            ?? throw new InvalidOperationException($"Template \"{NotepadGroupsView.TEMPLATE_NAME}\" has no group list.");
        // Runs only after the whole tree stands, when the cards, the icons and Detail have been
        // assigned to the list.
        list.Initialize();
        return list;
    }

    /// <summary>The chat's notepad button under <paramref name="parent"/>; the chat places it and binds its click.</summary>
    public static NotepadButton CreateButton(GameObject parent)
    {
        var templates = parent.World.Host.Templates;
        EnsureRegistered(templates);
        return templates.Instantiate<NotepadButton>(NotepadButton.TEMPLATE_NAME, parent);
    }

    /// <summary>
    /// Can be called repeatedly. The group list's name stands for the whole set: once it is
    /// present, nothing more is registered. A further notepad template belongs in this same block,
    /// and none of the three should be registered separately beforehand.
    /// </summary>
    public static void EnsureRegistered(TemplateRegistry templates)
    {
        if (templates.Contains(NotepadGroupsView.TEMPLATE_NAME))
            return;
        templates.Register(NotepadGroupsView.TEMPLATE_NAME, BuildNotepad);
        templates.Register(NotepadEntryWidget.TEMPLATE_NAME, BuildEntry);
        templates.Register(NotepadButton.TEMPLATE_NAME, BuildButton);
    }

    private static GameObject BuildNotepad(World world, GameObject? parent)
    {
        var root = world.CreateObject("Notepad", parent);
        root.RectTransform.Stretch();
        // The notepad is reading text: its groups and notes grow with the player's text size.
        root.AddComponent<TextScaleRegion>();
        // The detail is built first because the list needs a reference to it. The list thereby
        // becomes the later sibling.
        var detail = BuildDetail(root);
        var list = BuildGroups(root);
        list.Detail = detail;
        list.PlaySound = null;
        return root;
    }

    private static NotepadGroupsView BuildGroups(GameObject root)
    {
        var page = UiKit.Stretched(root, "Groups");
        page.AddComponent<Image>().Color = Theme.Background;
        var view = page.AddComponent<NotepadGroupsView>();
        view.IconManager = page.AddComponent<NotepadIconManager>();
        // Icons are loaded here for the groups known at this moment, a group's ID being added to
        // the folder path. The game's notepad must therefore be loaded before the template is
        // instantiated, and a group added later has no entry in this array.
        view.IconManager.Icons = GameApplication.Notepad.Groups
            .Select(g => new NotepadGroupIcon { GroupID = g.ID, Icon = GameApplication.ResourceManager.Load(NotepadLook.GROUP_ICONS + g.ID) })
            .ToArray();
        // This entry has no GroupID because it belongs to no particular group.
        view.IconManager.Default = new NotepadGroupIcon { Icon = GameApplication.ResourceManager.Load(NotepadLook.DEFAULT_ICON) };

        var bar = ScreenKit.TopBar(page, "Header", NotepadLook.HEADER_HEIGHT);
        ScreenKit.BackButton(bar, view.Close);
        var title = UiKit.Text(bar, "Title", "notepad_ui_title", Theme.HEADER_SIZE, Theme.Accent, TextAlignment.MiddleLeft, FontStyle.Bold);
        var titleSize = title.GameObject.AddComponent<LayoutElement>();
        // The title claims no width of its own and takes what the back button leaves. Its height
        // matches the button's 112, so the middle-aligned text lines up with it.
        titleSize.PreferredWidth = 0f;
        titleSize.FlexibleWidth = 1f;
        titleSize.PreferredHeight = NotepadLook.BACK_SIZE;

        // The header's height is passed on so that the scrolling area leaves room for the bar;
        // both calls must use the same constant.
        var (_, cards) = ScreenKit.ScrollColumn(page, NotepadLook.HEADER_HEIGHT, Theme.SPACING,
            new RectOffset(NotepadLook.LIST_PADDING, NotepadLook.LIST_PADDING, 8f, NotepadLook.LIST_PADDING));
        // Magpie and Helga have fixed cards with an attitude line and badge. The cards follow one
        // another in the column in the order they are created here.
        view.Magpie = BuildCard(cards, "Magpie", withAttitude: true);
        view.Helga = BuildCard(cards, "Helga", withAttitude: true);
        // ToArray builds the cards at once, named "Other 0" to "Other 5", while the column is
        // being filled.
        view.Others = Enumerable.Range(0, NotepadLook.OTHER_CARDS).Select(i => BuildCard(cards, $"Other {i}", withAttitude: false)).ToArray();
        // Hidden last, once the page is complete; the chat's view manager brings it up.
        page.SetActive(false);
        return view;
    }

    /// <summary>A group card; hidden until the notepad gives it a group.</summary>
    private static NotepadGroupWidget BuildCard(GameObject cards, string name, bool withAttitude)
    {
        var background = UiKit.Panel(cards, name, Theme.Surface, Theme.CORNER_RADIUS);
        var card = background.GameObject;
        var widget = card.AddComponent<NotepadGroupWidget>();
        var button = card.AddComponent<Engine.UI.Button>();
        button.TargetGraphic = background;
        button.OnClick.AddListener(widget.Click);
        widget.ShowEntriesButton = button;
        var row = UiKit.Row(card, Theme.SPACING);
        row.Padding = RectOffset.All(NotepadLook.CARD_PADDING);

        widget.Icon = ScreenKit.Picture(card, "Icon", null, Theme.SurfaceRaised, NotepadLook.CARD_ICON, Theme.CORNER_RADIUS);
        var texts = ScreenKit.FlexibleColumn(card, "Texts", 6f);
        widget.GroupName = ScreenKit.Value(texts, "GroupName", Theme.HEADER_SIZE * 0.85f, Theme.TextPrimary, style: FontStyle.Bold);
        widget.GroupProgress = ScreenKit.Value(texts, "GroupProgress", Theme.SMALL_SIZE, Theme.TextSecondary);
        // Without an attitude, the label and the badge are not created and the widget's two fields
        // stay unassigned, so code using them must allow for that.
        if (withAttitude)
        {
            widget.Attitude = ScreenKit.Value(texts, "Attitude", Theme.SMALL_SIZE, Theme.Accent);
            widget.Attitude.GameObject.SetActive(false);
        }

        var badges = card.CreateChild("Badges");
        UiKit.Column(badges, 16f, new RectOffset(0f, 0f, 0f, 0f));
        // The badge column stays 64 wide, and the flexible text column beside it takes the
        // remaining width.
        UiKit.Size(badges, NotepadLook.BADGE).FlexibleWidth = 0f;
        // UnreadCount is filled as an out argument, which C# allows for a field but not for a
        // property.
        widget.UnreadGroup = Badge(badges, "UnreadGroup", NotepadLook.UNREAD_ICON, NotepadLook.Unread, out widget.UnreadCount);
        widget.UnreadGroup.GameObject.SetActive(false);
        if (withAttitude)
        {
            widget.AttitudeBadge = Badge(badges, "AttitudeBadge", NotepadLook.ATTITUDE_BADGE, NotepadLook.Attitude, out _).GameObject;
            widget.AttitudeBadge.SetActive(false);
        }
        // The card and its badges are hidden separately, so activating the card does not reveal an
        // unread or attitude badge; each needs its own activation.
        card.SetActive(false);
        return widget;
    }

    /// <summary>A round badge with a number on it.</summary>
    private static Image Badge(GameObject parent, string name, string picture, Color standIn, out Label counter)
    {
        // Half the size as corner radius makes the badge round: 64 across with a radius of 32.
        var badge = ScreenKit.Picture(parent, name, picture, standIn, NotepadLook.BADGE, NotepadLook.BADGE / 2f);
        counter = ScreenKit.Value(badge.GameObject, "Count", Theme.SMALL_SIZE * 0.9f, Theme.TextPrimary, TextAlignment.MiddleCenter, FontStyle.Bold);
        // The label covers the whole badge so that its centred text sits in the middle, and
        // without wrapping a longer number stays on one line.
        counter.RectTransform.Stretch();
        counter.Wrap = false;
        return badge;
    }

    /// <summary>
    /// Builds the page for one group, with an empty entry column; the notes themselves come from
    /// the separate entry template. The header, scroll view and column are handed to the widget,
    /// and the page is hidden once complete.
    /// </summary>
    private static NotepadGroupDetailWidget BuildDetail(GameObject root)
    {
        var page = UiKit.Stretched(root, "Detail");
        page.AddComponent<Image>().Color = Theme.Background;
        var detail = page.AddComponent<NotepadGroupDetailWidget>();

        var header = ScreenKit.TopBar(page, "Header", NotepadLook.DETAIL_HEADER_HEIGHT);
        detail.Header = header.RectTransform;
        var headerBackground = UiKit.Panel(header, "Background", Theme.Surface);
        // The background shares the bar with the laid-out items. Ignoring layout keeps it from
        // taking a place in the row, stretching makes it fill the bar, and being first sibling
        // puts it behind the button, icon and texts.
        headerBackground.GameObject.AddComponent<LayoutElement>().IgnoreLayout = true;
        headerBackground.RectTransform.Stretch();
        headerBackground.GameObject.SetAsFirstSibling();
        ScreenKit.BackButton(header, detail.Close);
        detail.Icon = ScreenKit.Picture(header, "Icon", null, Theme.SurfaceRaised, NotepadLook.DETAIL_ICON, Theme.CORNER_RADIUS);
        var texts = ScreenKit.FlexibleColumn(header, "Texts", 8f);
        detail.GroupName = ScreenKit.Value(texts, "GroupName", Theme.HEADER_SIZE, Theme.TextPrimary, style: FontStyle.Bold);
        detail.GroupProgress = ScreenKit.Value(texts, "GroupProgress", Theme.BODY_SIZE * 0.85f, Theme.TextSecondary);

        var (scroll, entries) = ScreenKit.ScrollColumn(page, NotepadLook.DETAIL_HEADER_HEIGHT, Theme.SPACING,
            new RectOffset(NotepadLook.LIST_PADDING, NotepadLook.LIST_PADDING, Theme.SPACING, NotepadLook.LIST_PADDING));
        detail.Scroll = scroll;
        detail.Entries = entries.RectTransform;
        page.SetActive(false);
        return detail;
    }
}
