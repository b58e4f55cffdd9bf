/*
 * Builds the password page and registers it as a template. Page creates the root and its widget
 * first, because the parts made afterwards are stored on that widget and the confirm button calls
 * its MakeAttempt. The widget receives the padlock, the check mark, the prompt panel, the clue
 * label and the input field, but not the confirm button.
 */
using System.Numerics;
using Brassfinch.Engine;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Hosting;
using Brassfinch.Engine.Text;
using Brassfinch.Engine.UI;
using Brassfinch.Minigames.Widgets.Password;

namespace Brassfinch.Scenes;

internal static partial class MinigameTemplates
{
    public const string PASSWORD = "PasswordMinigameSample";
    public const string PASSWORD_CONFIRM = "mg_password_confirm";
    public const string PASSWORD_PLACEHOLDER = "mg_password_placeholder";

    public static void RegisterPassword(TemplateRegistry templates) => templates.Register(PASSWORD, BuildPassword);

    /// <summary>The padlock with its hidden check mark, and below it the prompt: the clue, the field and the confirm button.</summary>
    private static GameObject BuildPassword(World world, GameObject? parent)
    {
        var (root, widget) = Page<PasswordMinigameWidget>(world, parent, PASSWORD);
        widget.Sounds = Sounds();

        var padlock = root.CreateChild("Lock");
        widget.Lock = Kit.Place(padlock.RectTransform, _top, new Vector2(0f, -80f), new Vector2(420f, 420f));
        Kit.Centred(Kit.Picture(padlock, "Padlock", "Minigames/Password/Lock", new Vector2(360f)).RectTransform, Vector2.Zero, new Vector2(360f));
        var check = Kit.Picture(padlock, "Check", "Minigames/Password/Check", new Vector2(192f));
        Kit.Centred(check.RectTransform, new Vector2(120f, -120f), new Vector2(192f));
        // Hidden by switching the object off, not by transparency as on the cellar lock, so the
        // widget is given the object and not the image.
        check.GameObject.SetActive(false);
        widget.Check = check.GameObject;

        // The padlock's box starts 80 below the top and is 420 high, ending at 500. Starting the
        // prompt at 560 leaves 60 between them.
        var prompt = Panel(root, "Prompt", _top, new Vector2(0f, -560f), new Vector2(920f, 560f));
        widget.Prompt = prompt.RectTransform;
        widget.HintMessage = Kit.Caption(prompt.GameObject, "HintMessage", Palette.BODY_SIZE, Palette.Current.TextPrimary);
        Kit.Place(widget.HintMessage.RectTransform, _top, new Vector2(0f, -40f), new Vector2(820f, 180f));

        var input = Kit.Field(prompt.GameObject, "Input", PASSWORD_PLACEHOLDER, Palette.HEADER_SIZE, Palette.BODY_SIZE, 24f);
        Kit.Place(input.RectTransform, _top, new Vector2(0f, -250f), new Vector2(760f, 110f));
        widget.Input = input;

        // Confirming carries no argument; the typed text has to be read from the Input set above.
        var confirm = Kit.Button(prompt.GameObject, "Confirm", PASSWORD_CONFIRM, primary: true, widget.MakeAttempt);
        Kit.Place(confirm.RectTransform, new Vector2(0.5f, 0f), new Vector2(0f, 50f), new Vector2(520f, Palette.BUTTON_HEIGHT));
        return root;
    }
}
