using Brassfinch.Core;
using Brassfinch.Engine.Preferences;

namespace Brassfinch.Menu;

/// <summary>The player's consent to the privacy policy, asked once before the menu is shown and never reset.</summary>
public sealed class PrivacyPolicy
{
    public const string PRIVACY_POLICY_STATUS = "privacy_policy";

    /// <summary>Read from the stored preferences when the object is made.</summary>
    public PrivacyPolicy() =>
        IsPrivacyPolicyAccepted = IsAccepted(GameApplication.Services.Preferences);

    /// <summary>True once the player has accepted, at this start or an earlier one.</summary>
    public static bool IsAccepted(IPreferences preferences) => preferences.GetInt(PRIVACY_POLICY_STATUS, 0) == 1;

    public bool IsPrivacyPolicyAccepted { get; private set; }

    /// <summary>The policy shipped with the game, on its own page inside it.</summary>
    public void ShowPrivacyPolicy() => PrivacyPolicyPage.Show();

    public void Accept()
    {
        var preferences = GameApplication.Services.Preferences;
        preferences.SetInt(PRIVACY_POLICY_STATUS, 1);
        preferences.Save();
        IsPrivacyPolicyAccepted = true;
    }
}
