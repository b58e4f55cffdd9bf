using Brassfinch.Core;
using Brassfinch.Engine;

namespace Brassfinch.Ui.Localization;

/// <summary>
/// A component that shows something in the current language: it shows it on its first frame and again at
/// every change of language until it is destroyed.
/// </summary>
public abstract class LanguageFollower : Component
{
    private bool _isSubscribed;

    /// <summary>Shows the current language.</summary>
    protected abstract void OnLanguageChanged();

    protected override void Start()
    {
        GameApplication.Strings.OnLocalizationChanged += OnLanguageChanged;
        _isSubscribed = true;
        OnLanguageChanged();
    }

    protected override void OnDestroy()
    {
        if (_isSubscribed)
            GameApplication.Strings.OnLocalizationChanged -= OnLanguageChanged;
    }
}
