using Brassfinch.Engine;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Images;
using Brassfinch.Engine.UI;

namespace Brassfinch.Minigames.Widgets.Investigation;

/// <summary>One fact row of a suspect's card, or one value of the list of values: a picture, a label and a tap.</summary>
public sealed class SuspectAttributeWidget : Component
{
    public Image? Icon;
    public Label? Label;

    /// <summary>The chosen value's name under the label, on a card's row; none on a list's option.</summary>
    public Label? ValueLabel;

    public Button? Button;
    public Texture? DefaultIcon;

    private bool _listening;

    public event Action<string>? Clicked;

    public string ID { get; private set; } = "";

    /// <summary>The value id shown; empty when none.</summary>
    public string Fact { get; set; } = "";

    public void SetID(string id)
    {
        ID = id;
        if (!_listening && Button is not null)
        {
            _listening = true;
            Button.OnClick.AddListener(() => Clicked?.Invoke(ID));
        }
    }

    public void SetIcon(Texture? picture)
    {
        if (Icon is not null)
            Icon.Texture = picture;
    }

    public void SetText(string text)
    {
        if (Label is not null)
            Label.Text = text;
    }

    public void SetValueText(string text)
    {
        if (ValueLabel is not null)
            ValueLabel.Text = text;
    }

    /// <summary>Back to the question-mark picture, no value named.</summary>
    public void Clear()
    {
        SetIcon(DefaultIcon);
        SetValueText("");
    }
}
