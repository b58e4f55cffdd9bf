using Brassfinch.Engine;

namespace Brassfinch.Ui.Widgets;

/// <summary>Keeps its object only on the platforms it is meant for: it stays active exactly when <see cref="GooglePlay"/> is set.</summary>
public sealed class PlatformVisibilityWidget : Component
{
    public bool GooglePlay;

    /// <summary>Not consulted on this platform.</summary>
    public bool AppStore;

    protected override void Awake()
    {
        if (!GooglePlay)
            GameObject.SetActive(false);
    }
}
