using Brassfinch.Engine;
using Brassfinch.Engine.Preferences;
using Brassfinch.Story.Core;

namespace Brassfinch.Core;

/// <summary>
/// The settings in use, one object for the whole run: what is heard, the pace the story runs at and what
/// the screens show. Everything that depends on a setting follows <see cref="Changed"/>, so a value put
/// back (a cancelled settings popup) is put back everywhere. What is in use and what is stored differ only
/// while the settings popup is open.
/// </summary>
public sealed class LiveSettings
{
    private readonly IPreferences _preferences;
    private Settings _value;

    /// <summary>The stored settings become the ones in use.</summary>
    /// <param name="reduceMotionByDefault">The system asks for less motion: the default until the player chooses.</param>
    public LiveSettings(IPreferences preferences, bool reduceMotionByDefault = false)
    {
        _preferences = preferences;
        _value = new Settings().Load(preferences, reduceMotionByDefault);
    }

    /// <summary>A copy of the settings in use; changing it changes nothing until it is <see cref="Set"/>.</summary>
    public Settings Value => _value.Clone();

    /// <summary>Raised with a copy of the new settings whenever they change.</summary>
    public event Action<Settings>? Changed;

    /// <summary>Puts <paramref name="settings"/> in use (not stored); the followers hear of it when anything differs.</summary>
    public void Set(Settings settings)
    {
        if (settings.SameAs(_value))
            return;
        _value = settings.Clone();
        Changed?.Invoke(Value);
    }

    /// <summary>Puts <paramref name="settings"/> in use and stores them.</summary>
    public void SetAndStore(Settings settings)
    {
        Set(settings);
        _value.Save(_preferences);
    }

    /// <summary>Changes one thing of the settings in use and stores them.</summary>
    public void Change(Action<Settings> change)
    {
        var next = Value;
        change(next);
        SetAndStore(next);
    }

    /// <summary>
    /// Calls <paramref name="follow"/> with the settings in use now and at every change, until
    /// <paramref name="owner"/> is destroyed.
    /// </summary>
    public void Follow(Component owner, Action<Settings> follow)
    {
        Changed += follow;
        owner.Destroyed += () => Changed -= follow;
        follow(Value);
    }
}
