using Brassfinch.Core;

namespace Brassfinch.Menu;

/// <summary>The player's consent to the privacy policy, asked once before the menu is shown and never reset.</summary>
public sealed class PrivacyPolicy
{
    public const string PRIVACY_POLICY_STATUS = "privacy_policy";

    /// <summary>Read from the stored preferences when the object is made.</summary>
    public PrivacyPolicy() =>
        IsPrivacyPolicyAccepted = GameApplication.Services.Preferences.GetInt(PRIVACY_POLICY_STATUS, 0) == 1;

    public bool IsPrivacyPolicyAccepted { get; private set; }

    public void ShowPrivacyPolicy() => ExternalLinks.Open(links => links.PrivacyPolicy, "the privacy policy");

    public void Accept()
    {
        var preferences = GameApplication.Services.Preferences;
        preferences.SetInt(PRIVACY_POLICY_STATUS, 1);
        preferences.Save();
        IsPrivacyPolicyAccepted = true;
    }
}
