using Brassfinch.Engine;
using Brassfinch.Engine.Drawing;

namespace Brassfinch.Minigames.Widgets.CellarLock;

/// <summary>One character of a <see cref="SpinLetterWidget"/>: a text that fades in and out as a whole.</summary>
public sealed class SpinContentWidget : Component
{
    public Label? Text;
    public CanvasGroup? Group;
}
