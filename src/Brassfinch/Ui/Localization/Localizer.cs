using Brassfinch.Core;
using Brassfinch.Engine;
using Brassfinch.Engine.Drawing;

namespace Brassfinch.Ui.Localization;

/// <summary>A label with a fixed string id that follows every change of language.</summary>
public sealed class Localizer : LanguageFollower
{
    private Label? _label;

    /// <summary>The string id shown; set by the screen that builds the label.</summary>
    public string ID = "";

    /// <summary>Stores a new id and shows its text at once.</summary>
    public void SetID(string id)
    {
        ID = id;
        LocalizeText();
    }

    public void LocalizeText()
    {
        if (_label is not null)
            _label.Text = GameApplication.Strings.GetById(ID);
    }

    protected override void Awake() => _label = GetComponent<Label>();

    protected override void OnLanguageChanged() => LocalizeText();
}
