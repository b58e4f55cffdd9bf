using Brassfinch.Core;
using Brassfinch.Engine;
using Brassfinch.Story.Core;

namespace Brassfinch.Ui.Localization;

/// <summary>
/// A component that shows something in the current language: it shows it on its first frame and again at
/// every change of language until it is destroyed.
/// </summary>
public abstract class LanguageFollower : Component
{
    // The table followed, kept so the follower lets go of the same one even when it is destroyed with its engine.
    private StringsProject? _strings;

    /// <summary>Shows the current language.</summary>
    protected abstract void OnLanguageChanged();

    protected override void Start()
    {
        _strings = GameApplication.Strings;
        _strings.OnLocalizationChanged += OnLanguageChanged;
        OnLanguageChanged();
    }

    protected override void OnDestroy()
    {
        if (_strings is { } strings)
            strings.OnLocalizationChanged -= OnLanguageChanged;
        _strings = null;
    }
}
