using Brassfinch.Engine;
using Brassfinch.Engine.Drawing;
using Brassfinch.Story.Core;

namespace Brassfinch.Ui.Widgets;

/// <summary>Shows the game's version on its label.</summary>
public sealed class VersionWidget : Component
{
    protected override void Awake()
    {
        if (GetComponent<Label>() is { } label)
            label.Text = GameVersion.VERSION_NUMBER;
    }
}
