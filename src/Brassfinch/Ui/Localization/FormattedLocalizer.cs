using System.Globalization;
using Brassfinch.Core;
using Brassfinch.Engine.Drawing;

namespace Brassfinch.Ui.Localization;

/// <summary>A label showing a string with a number put in ("Text size {0} %"), in the current language and again at every change of it.</summary>
public sealed class FormattedLocalizer : LanguageFollower
{
    private int _value;

    public string StringId = "";

    /// <summary>The number put in the string.</summary>
    public int Value
    {
        get => _value;
        set
        {
            _value = value;
            Show();
        }
    }

    protected override void OnLanguageChanged() => Show();

    private void Show()
    {
        if (GetComponent<Label>() is { } label && GameApplication.Strings is { } strings)
            label.Text = string.Format(CultureInfo.InvariantCulture, strings.GetById(StringId), _value);
    }
}
