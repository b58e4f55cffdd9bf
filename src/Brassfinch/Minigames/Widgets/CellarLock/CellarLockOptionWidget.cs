using Brassfinch.Engine;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Images;

namespace Brassfinch.Minigames.Widgets.CellarLock;

/// <summary>A code slot or a symbol on offer: a button showing a carved picture.</summary>
public sealed class CellarLockOptionWidget : Component
{
    [Wired] public Image Icon = null!;

    public event Action? OnSelected;

    /// <summary>Shows the picture; an empty slot shows none.</summary>
    public void SetIcon(Texture? picture)
    {
        Icon.Texture = picture;
        Icon.Enabled = picture is not null;
    }

    /// <summary>Bound to the widget's own button.</summary>
    public void Select() => OnSelected?.Invoke();
}
