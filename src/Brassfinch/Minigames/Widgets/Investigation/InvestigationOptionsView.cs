using Brassfinch.Engine.Drawing;
using Brassfinch.Story.Minigames.Investigation;
using Brassfinch.Ui.Views;

namespace Brassfinch.Minigames.Widgets.Investigation;

/// <summary>The list of every value a fact may take; a tap assigns one, the clear control empties the fact.</summary>
public sealed class InvestigationOptionsView : View
{
    public Label? Header;
    public SuspectAttributeWidget[] Options = [];

    private bool _listening;

    /// <summary>Raised on closing by a choice: suspect id, group id and the value id (empty to clear).</summary>
    public event Action<string, string, string>? OnChoice;

    public string SuspectID { get; private set; } = "";

    public string AttributeID { get; private set; } = "";

    public string Value { get; private set; } = "";

    public void SetData(string suspectId, string groupId, IReadOnlyList<SuspectAttributeData> values)
    {
        Listen();
        SuspectID = suspectId;
        AttributeID = groupId;
        Value = "";
        if (Header is not null)
            Header.Text = values.Count > 0 ? values[0].GroupName ?? "" : "";
        for (var k = 0; k < Options.Length; k++)
        {
            var option = Options[k];
            // Rows beyond the candidates stay out of sight.
            option.GameObject.SetActive(k < values.Count);
            if (k >= values.Count)
                continue;
            var value = values[k];
            option.SetText(value.Name ?? "");
            option.SetIcon(InvestigationMinigameWidget.Picture(value.Value));
            option.SetID(value.Value ?? "");
        }
    }

    /// <summary>Bound to the list's clear control: the fact becomes empty.</summary>
    public void Clear()
    {
        Value = "";
        Close();
    }

    private void Choose(string valueId)
    {
        Value = valueId;
        Close();
    }

    // The choice handler goes back on the manager itself; this only steps in when nobody did.
    private void Close()
    {
        OnChoice?.Invoke(SuspectID, AttributeID, Value);
        if (ViewManager is { } manager && manager.Transitions.Count > 1 && manager.Transitions.Peek().Info.Destination == this)
            manager.GoBack(null);
    }

    private void Listen()
    {
        if (_listening)
            return;
        _listening = true;
        foreach (var option in Options)
            option.Clicked += Choose;
    }
}
