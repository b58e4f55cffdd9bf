/*
 * Builds the investigation page and the pieces it is filled with: suspect cards, fact rows and
 * letters. The page and the cards do not hold those pieces but the names of their templates,
 * stored on the widgets, so the names set here must match the registered ones. The page itself is
 * made of two scrolling panels, two buttons that share one spot, and an options view passed to the
 * widget at the end. One fact row builder serves both the cards and the options view, in two
 * styles.
 */
using System.Numerics;
using Brassfinch.Engine;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Hosting;
using Brassfinch.Engine.Images;
using Brassfinch.Engine.Layout;
using Brassfinch.Engine.Text;
using Brassfinch.Engine.UI;
using Brassfinch.Minigames.Widgets.Investigation;
using Brassfinch.Ui.Views;

namespace Brassfinch.Scenes;

/// <summary>
/// The investigation's page: the letters button on top, the scrolling file cards (or the letters)
/// below it, and the list of values over them. Cards, fact rows and letters are templates of their own.
/// </summary>
static partial class MinigameTemplates
{
    public const string INVESTIGATION = "InvestigationSample";
    public const string INVESTIGATION_SUSPECT = "InvestigationSuspectSample";
    public const string INVESTIGATION_FACT = "InvestigationFactSample";
    public const string INVESTIGATION_LETTER = "InvestigationLetterSample";
    public const string INVESTIGATION_SHOW_LETTERS = "mg_investigation_show_letters";
    public const string INVESTIGATION_SHOW_FACTS = "mg_investigation_show_facts";
    public const string INVESTIGATION_CLEAR = "mg_investigation_clear";

    /// <summary>
    /// The options view is built with exactly this many rows, whatever the number of values to
    /// choose from.
    /// </summary>
    private const int INVESTIGATION_OPTION_ROWS = 6;
    /// <summary>
    /// Used for the height of a fact row and, with the 10 units of spacing added, for the row
    /// height the card is told about.
    /// </summary>
    private const float INVESTIGATION_ROW = 96f;
    /// <summary>
    /// Space at the top of a card for portrait, name and check mark; the facts start right below
    /// it.
    /// </summary>
    private const float INVESTIGATION_CARD_HEAD = 150f;
    private static readonly Color _paperInk = Color.FromHex("#2A2118");
    private static readonly Color _paperInkSoft = Color.FromHex("#6A5A48");
    private static readonly Color _paperRow = new(0f, 0f, 0f, 0.07f);

    /// <summary>
    /// A repeated call does nothing. The page's name is the only one checked, which is enough as
    /// long as all four templates are registered together here.
    /// </summary>
    public static void RegisterInvestigation(TemplateRegistry templates)
    {
        if (templates.Contains(INVESTIGATION))
            return;
        templates.Register(INVESTIGATION, BuildInvestigation);
        templates.Register(INVESTIGATION_SUSPECT, BuildSuspectCard);
        // Wrapped in a lambda because BuildFactRow takes a style flag and returns the widget,
        // while the registry wants the object. The registered version is the card style.
        templates.Register(INVESTIGATION_FACT, (world, parent) => BuildFactRow(world, parent, onCard: true).GameObject);
        templates.Register(INVESTIGATION_LETTER, BuildLetter);
    }

    /// <summary>
    /// Stretches the root over the whole parent instead of using Page, so the free space at the top
    /// and bottom comes from the panels' own offsets.
    /// </summary>
    private static GameObject BuildInvestigation(World world, GameObject? parent)
    {
        var root = world.CreateObject(INVESTIGATION, parent);
        root.RectTransform.Stretch();
        root.AddComponent<CanvasGroup>();
        root.AddComponent<ViewManager>();
        var widget = root.AddComponent<InvestigationMinigameWidget>();
        widget.Sounds = Sounds();
        widget.SuspectWidgetSample = INVESTIGATION_SUSPECT;
        widget.LetterSample = INVESTIGATION_LETTER;

        (widget.SuspectsPanel, widget.SuspectContainer) = InvestigationPanel(root, "Suspects");
        (widget.LettersPanel, widget.LettersContainer) = InvestigationPanel(root, "Letters");

        widget.ShowLettersButton = Kit.Button(root, "ShowLetters", INVESTIGATION_SHOW_LETTERS, primary: true, widget.ShowLetters);
        Kit.At(widget.ShowLettersButton.GameObject, new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, -20f), new Vector2(460f, Palette.BUTTON_HEIGHT));
        // Takes the same place and size as the ShowLetters button. It starts switched off, so that
        // only one of the two is visible at first.
        widget.ShowFactsButton = Kit.Button(root, "ShowFacts", INVESTIGATION_SHOW_FACTS, primary: true, widget.ShowFacts);
        Kit.At(widget.ShowFactsButton.GameObject, new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, -20f), new Vector2(460f, Palette.BUTTON_HEIGHT));
        widget.ShowFactsButton.GameObject.SetActive(false);

        // The options view is built after the panels and buttons, as the last child of the root,
        // which keeps it over them.
        widget.Hook(BuildOptions(root));
        return root;
    }

    // A full panel below the buttons that scrolls its column of cards or letters.
    private static (View Panel, GameObject Container) InvestigationPanel(GameObject root, string name)
    {
        var obj = Kit.Stretched(root, name);
        // Keeps 200 units free at the bottom and 160 at the top, where the two buttons sit.
        obj.RectTransform.OffsetMin = new Vector2(0f, 200f);
        obj.RectTransform.OffsetMax = new Vector2(0f, -160f);
        obj.AddComponent<CanvasGroup>();
        // An invisible image over the whole panel, so a drag that starts in a gap between cards
        // still has something to hit and can scroll.
        var catcher = obj.AddComponent<Image>();
        catcher.Color = Color.Clear;
        obj.AddComponent<RectMask>();
        var content = obj.CreateChild("Container").RectTransform;
        // Pinned to the panel's top edge at full width, with the pivot on that edge. When the
        // fitter below changes the height, the content grows downwards and the first card stays on
        // top.
        content.AnchorMin = new Vector2(0f, 1f);
        content.AnchorMax = Vector2.One;
        content.Pivot = new Vector2(0.5f, 1f);
        content.SizeDelta = Vector2.Zero;
        Kit.Column(content.GameObject, Palette.SPACING, new RectOffset(40f, 40f, 10f, 40f), Alignment.UpperCenter);
        content.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = ContentSizeFitter.FitMode.PreferredSize;
        var scroll = obj.AddComponent<ScrollRect>();
        scroll.Content = content;
        return (obj.AddComponent<View>(), content.GameObject);
    }

    /// <summary>
    /// Builds an empty card: portrait, name and check mark in the head, and a container for fact
    /// rows that are made from the template named in Sample.
    /// </summary>
    private static GameObject BuildSuspectCard(World world, GameObject? parent)
    {
        var root = world.CreateObject(INVESTIGATION_SUSPECT, parent);
        var card = root.AddComponent<SuspectFileWidget>();
        card.Element = root.AddComponent<LayoutElement>();
        // These two heights mirror the layout below: 150 of head plus 30 gives 180, and a 96 row
        // plus the column's spacing of 10 gives 106. Change the spacing or the head there and
        // these must follow.
        card.BaseHeight = INVESTIGATION_CARD_HEAD + 30f;
        card.RowHeight = INVESTIGATION_ROW + 10f;
        card.Sample = INVESTIGATION_FACT;

        // The root carries the layout element that a surrounding column sizes, while all that is
        // visible hangs on this child, which the card also gets as Holder.
        var holder = root.CreateChild("Holder");
        holder.RectTransform.Stretch();
        var paper = holder.AddComponent<Image>();
        paper.CornerRadius = Palette.CORNER_RADIUS;
        // A plain colour for when the card picture does not load. With the picture the colour goes
        // back to white, so the texture is not tinted.
        paper.Color = Palette.Current.TextPrimary;
        if (Kit.Picture("Minigames/Investigation/Card") is { } texture)
        {
            paper.Texture = texture;
            paper.Type = ImageType.Sliced;
            paper.SliceBorder = new Vector4(40f);
            paper.Color = Color.White;
        }
        card.Holder = holder.RectTransform;

        card.Portrait = Kit.Picture(holder, "Portrait", "Minigames/Investigation/Default", 110f);
        Kit.At(card.Portrait.GameObject, new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(30f, -22f), new Vector2(110f));
        card.Name = Kit.Label(holder, "Name", Palette.HEADER_SIZE, _paperInk, TextAlignment.MiddleLeft, FontStyle.Bold);
        Kit.At(card.Name.GameObject, new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(164f, -22f), new Vector2(560f, 110f));
        card.CheckImage = Kit.Picture(holder, "Check", "Minigames/Investigation/Check", 150f);
        // Anchored to the card's top right corner but pivoted at its own centre, so scaling it up
        // from zero keeps it centred 100 left of and 80 below that corner.
        Kit.At(card.CheckImage.GameObject, Vector2.One, new Vector2(0.5f), new Vector2(-100f, -80f), new Vector2(150f));
        // Hidden in two ways, by transparency and by zero scale; both have to be raised before the
        // mark can be seen.
        card.CheckImage.Alpha = 0f;
        card.CheckImage.RectTransform.LocalScale = Vector3.Zero;

        var facts = holder.CreateChild("Facts").RectTransform;
        facts.AnchorMin = new Vector2(0f, 1f);
        facts.AnchorMax = Vector2.One;
        facts.Pivot = new Vector2(0.5f, 1f);
        // The offsets give 24 units of margin on each side and put the top edge 150 below the
        // card's top. The height they imply is meaningless and is replaced by the fitter; the
        // pivot at the top keeps that edge in place.
        facts.OffsetMin = new Vector2(24f, 0f);
        facts.OffsetMax = new Vector2(-24f, -INVESTIGATION_CARD_HEAD);
        Kit.Column(facts.GameObject, 10f, new RectOffset(0f, 0f, 0f, 0f), Alignment.UpperCenter);
        facts.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = ContentSizeFitter.FitMode.PreferredSize;
        card.FactsContainer = facts.GameObject;
        return root;
    }

    // A fact row on a card (group name above the chosen value) or an option of the list (the value's name).
    private static SuspectAttributeWidget BuildFactRow(World world, GameObject? parent, bool onCard)
    {
        var obj = world.CreateObject(INVESTIGATION_FACT, parent);
        var background = obj.AddComponent<Image>();
        background.Color = onCard ? _paperRow : Palette.Current.SurfaceRaised;
        background.CornerRadius = 24f;
        // The row gives its height to the column it stands in; the width is left to that column.
        Kit.Size(obj, height: INVESTIGATION_ROW);
        var row = obj.AddComponent<SuspectAttributeWidget>();
        row.Button = obj.AddComponent<Button>();
        row.Button.TargetGraphic = background;
        row.DefaultIcon = Kit.Picture("Minigames/Investigation/Default");
        row.Icon = Kit.Picture(obj, "Icon", "Minigames/Investigation/Default", 76f);
        Kit.At(row.Icon.GameObject, new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(14f, 0f), new Vector2(76f));

        var ink = onCard ? _paperInk : Palette.Current.TextPrimary;
        row.Label = Kit.Label(obj, "Label", onCard ? Palette.SMALL_SIZE : Palette.BODY_SIZE, onCard ? _paperInkSoft : ink, TextAlignment.MiddleLeft);
        // An option needs only one line, so it returns here with ValueLabel unassigned. Code that
        // handles both kinds of row has to allow for that.
        if (!onCard)
        {
            Kit.At(row.Label.GameObject, new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(110f, 0f), new Vector2(640f, INVESTIGATION_ROW));
            return row;
        }
        // The group name hangs from the row's top edge and the value stands on its bottom edge, so
        // the two share the 96 units of height.
        Kit.At(row.Label.GameObject, new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(110f, -6f), new Vector2(640f, 40f));
        row.ValueLabel = Kit.Label(obj, "Value", Palette.BODY_SIZE * 0.9f, ink, TextAlignment.MiddleLeft, FontStyle.Bold);
        Kit.At(row.ValueLabel.GameObject, new Vector2(0f, 0f), new Vector2(0f, 0f), new Vector2(110f, 6f), new Vector2(640f, 52f));
        return row;
    }

    // The list of values over the cards: a header, one row per value, and the clear control.
    private static InvestigationOptionsView BuildOptions(GameObject root)
    {
        var obj = Kit.Stretched(root, "Options");
        obj.AddComponent<CanvasGroup>();
        obj.AddComponent<Image>().Color = Palette.Current.Dim;
        var view = obj.AddComponent<InvestigationOptionsView>();
        var window = Kit.Panel(obj, "Window", Palette.Current.Surface, Palette.CORNER_RADIUS).GameObject;
        // Only the width is set; the zero height is filled in by the size fitter from the header,
        // the rows and the button.
        Kit.Place(window.RectTransform, new Vector2(0.5f), new Vector2(0f, 60f), new Vector2(Palette.POPUP_WIDTH, 0f));
        Kit.Column(window, Palette.SPACING, RectOffset.All(Palette.POPUP_PADDING));
        window.AddComponent<ContentSizeFitter>().VerticalFit = ContentSizeFitter.FitMode.PreferredSize;

        view.Header = Kit.Text(window, "Header", "", Palette.HEADER_SIZE, Palette.Current.Accent, style: FontStyle.Bold, follow: false);
        var options = new SuspectAttributeWidget[INVESTIGATION_OPTION_ROWS];
        for (var k = 0; k < options.Length; k++)
        {
            // Called directly rather than through the registry, since the registered template is
            // the card style. Each row comes back with the template's name and is renamed to tell
            // it from its neighbours.
            options[k] = BuildFactRow(root.World, window, onCard: false);
            options[k].GameObject.Name = $"Option {k}";
        }
        view.Options = options;
        // Added after the rows, because the column lays its children out in the order they were
        // created.
        Kit.Button(window, "Clear", INVESTIGATION_CLEAR, primary: false, view.Clear);
        return view;
    }

    /// <summary>
    /// Builds a blank letter whose widget receives one label per field. The column stacks the lines
    /// in creation order, so the order of the calls below is the order on the page.
    /// </summary>
    private static GameObject BuildLetter(World world, GameObject? parent)
    {
        var root = world.CreateObject(INVESTIGATION_LETTER, parent);
        var paper = root.AddComponent<Image>();
        paper.Texture = Kit.Picture("Minigames/Investigation/Letter");
        // White leaves the letter picture untinted; without a picture the sheet is a plain rounded
        // block in the text colour.
        paper.Color = paper.Texture is null ? Palette.Current.TextPrimary : Color.White;
        paper.CornerRadius = 12f;
        var column = Kit.Column(root, 10f, new RectOffset(56f, 56f, 48f, 56f), Alignment.UpperLeft);
        column.ChildForceExpandWidth = true;
        var letter = root.AddComponent<InvestigationLetterWidget>();

        letter.Date = LetterLine(root, "Date", Palette.SMALL_SIZE, TextAlignment.UpperRight, FontStyle.Italic);
        letter.From = LetterRow(root, "From", "mg_investigation_letter_from");
        letter.To = LetterRow(root, "To", "mg_investigation_letter_to");
        letter.Copy = LetterRow(root, "Copy", "mg_investigation_letter_copy");
        // LetterRow returns only the text, whose parent is the row. Keeping the row lets the
        // widget treat the caption and the text of the copy line as one.
        letter.CopyRow = letter.Copy.GameObject.Parent;
        letter.Topic = LetterRow(root, "Topic", "mg_investigation_letter_topic", FontStyle.Bold);
        letter.Text = LetterLine(root, "Text", Palette.BODY_SIZE * 0.85f, TextAlignment.UpperLeft, FontStyle.Regular);
        letter.Signature = LetterLine(root, "Signature", Palette.BODY_SIZE * 0.85f, TextAlignment.UpperRight, FontStyle.Italic);
        return root;
    }

    /// <summary>
    /// A line without a caption that takes the full width of the letter, in the same ink as the
    /// other texts.
    /// </summary>
    private static Label LetterLine(GameObject letter, string name, float size, TextAlignment alignment, FontStyle style) =>
        Kit.Label(letter, name, size, _paperInk, alignment, style);

    // A caption and its text side by side; the object holding both is the row.
    private static Label LetterRow(GameObject letter, string name, string caption, FontStyle style = FontStyle.Regular)
    {
        var row = letter.CreateChild(name + "Row");
        Kit.Row(row, 16f, Alignment.UpperLeft);
        var label = Kit.Text(row, "Caption", caption, Palette.SMALL_SIZE, _paperInkSoft, TextAlignment.UpperLeft);
        // The same fixed width for each caption makes the texts beside them start at one common
        // edge.
        Kit.Size(label.GameObject, width: 170f);
        var text = Kit.Label(row, name, Palette.SMALL_SIZE * 1.1f, _paperInk, TextAlignment.UpperLeft, style);
        // Takes whatever width the caption leaves over, so long text wraps inside the row.
        text.GameObject.AddComponent<LayoutElement>().FlexibleWidth = 1f;
        return text;
    }
}
