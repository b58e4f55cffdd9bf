using System.Runtime.CompilerServices;
using Brassfinch.Core;
using Brassfinch.Engine;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Hosting;
using Brassfinch.Engine.Layout;
using Brassfinch.Engine.Logging;
using Brassfinch.Engine.Text;
using Brassfinch.Story.Core;

namespace Brassfinch.Scenes;

/// <summary>
/// The one screen the window shows when a data or save file stops the game: what went wrong, the file
/// and the place (the error's one line), and what the player can do. Whatever the game had built is
/// let go first, so nothing of it runs again.
/// </summary>
public static class DataErrorScene
{
    public const string NAME = "DataError";
    public const string TITLE_ID = "ui_error_data_title";
    public const string TEXT_ID = "ui_error_data_text";
    public const string HINT_ID = "ui_error_data_hint";

    // The string table itself may be what is broken: then the screen says it in both languages.
    private static readonly Dictionary<string, string> _fallback = new(StringComparer.Ordinal)
    {
        [TITLE_ID] = "The game cannot go on / Игра не может продолжаться",
        [TEXT_ID] = "A game file is damaged or cannot be used / Файл игры повреждён или недоступен:",
        [HINT_ID] = "Close the window to quit / Закройте окно, чтобы выйти.",
    };

    // The message each host's screen shows: a scene is built from its name alone, so the builder reads it here.
    private static readonly ConditionalWeakTable<EngineHost, StrongBox<string>> _messages = new();

    /// <summary>Replaces everything on the host by the error screen for <paramref name="message"/>.</summary>
    public static void Show(EngineHost host, string message)
    {
        try
        {
            host.Shutdown();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException || GameErrors.IsDataOrSaveError(e))
        {
            // What the game saves on its way out may meet the same broken file; the screen comes all the same.
            host.Log.Warning($"While closing the game after an error: {ErrorText.OneLine(e.Message)}");
        }
        var shown = _messages.GetOrCreateValue(host);
        shown.Value = ErrorText.OneLine(message);
        if (!host.Scenes.Contains(NAME))
            host.Scenes.Register(NAME, world => Build(world, shown.Value ?? ""));
        host.Scenes.LoadScene(NAME);
    }

    private static void Build(World world, string message)
    {
        var canvas = Kit.Canvas(world, SceneShell.CANVAS_NAME);
        Kit.Panel(canvas, "Background", Palette.Current.Background).RectTransform.Stretch();
        var column = Kit.Stretched(canvas, "Message");
        Kit.Column(column, 48f, new RectOffset(90, 90, 300, 300), Alignment.UpperCenter);
        Line(column, "Title", Text(TITLE_ID), Palette.TITLE_SIZE * 0.6f, Palette.Current.Accent, FontStyle.Bold);
        Line(column, "Text", Text(TEXT_ID), Palette.BUTTON_TEXT_SIZE, Palette.Current.TextPrimary, FontStyle.Regular);
        Line(column, "File", message, Palette.BUTTON_TEXT_SIZE * 0.8f, Palette.Current.TextPrimary, FontStyle.Regular);
        Line(column, "Hint", Text(HINT_ID), Palette.BUTTON_TEXT_SIZE * 0.8f, Palette.Current.TextSecondary, FontStyle.Regular);
    }

    private static void Line(GameObject parent, string name, string text, float size, Engine.Color color, FontStyle style)
    {
        var label = parent.CreateChild(name).AddComponent<Label>();
        label.Text = text;
        label.FontSize = size;
        label.Color = color;
        label.Style = style;
        label.Wrap = true;
        label.Alignment = TextAlignment.MiddleCenter;
    }

    private static string Text(string id)
    {
        var strings = GameApplication.Strings;
        var text = strings?.GetById(id);
        return text is null || text == id ? _fallback[id] : text;
    }
}
