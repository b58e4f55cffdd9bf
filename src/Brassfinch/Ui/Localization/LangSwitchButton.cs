using Brassfinch.Core;
using Brassfinch.Engine;
using Brassfinch.Engine.Drawing;
using Brassfinch.Story.Core;

namespace Brassfinch.Ui.Localization;

/// <summary>
/// On a button whose press calls <see cref="ToggleLang"/>: switches between Russian and English; its label names
/// the other language. It follows every change of language, so a second language button on screen (the menu's,
/// behind the settings popup's) never names the language already shown.
/// </summary>
public sealed class LangSwitchButton : LanguageFollower
{
    /// <summary>The button's label; set by the screen that builds the button.</summary>
    public Label? Text;

    /// <summary>Switches to English from Russian, otherwise to Russian; stored and announced by the string table.</summary>
    public void ToggleLang()
    {
        var strings = GameApplication.Strings;
        strings.SetLanguage(strings.Language.Other);
        UpdateLabel();
    }

    protected override void OnLanguageChanged() => UpdateLabel();

    private void UpdateLabel()
    {
        if (Text is not null)
            Text.Text = GameApplication.Strings.Language.Other.Code;
    }
}
