using Brassfinch.Engine.Images;
using Brassfinch.Ui.Views;

namespace Brassfinch.Minigames.Widgets.CellarLock;

/// <summary>The panel of symbols that opens over the lock while a slot is being chosen.</summary>
public sealed class CellarLockOptionsView : View
{
    public CellarLockOptionWidget[] Options = [];

    private bool _isBound;

    /// <summary>The option's index, from 0, and its picture.</summary>
    public event Action<int, Texture?>? OnOptionSelected;

    /// <summary>Makes every option report itself; once, however often it is asked.</summary>
    public void BindOptions()
    {
        if (_isBound)
            return;
        _isBound = true;
        for (var i = 0; i < Options.Length; i++)
        {
            var index = i;
            var option = Options[i];
            option.OnSelected += () => OnOptionSelected?.Invoke(index, option.Icon?.Texture);
        }
    }

    protected override void Awake() => BindOptions();
}
