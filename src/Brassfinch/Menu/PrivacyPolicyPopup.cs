using Brassfinch.Engine;
using Brassfinch.Engine.Popups;
using Brassfinch.Ui.Popups;

namespace Brassfinch.Menu;

/// <summary>
/// The consent popup: its first button opens the policy and leaves the popup up, its second accepts.
/// Closed any other way it still lets the menu go on, and asks again at the next start.
/// </summary>
public sealed class PrivacyPolicyPopup : Component
{
    public static readonly string PopupName = "PrivacyPolicyPopup";

    private Popup? _popup;

    public PrivacyPolicy? PrivacyPolicy;

    /// <summary>Calls <paramref name="callback"/> at once when the policy was accepted, otherwise once the popup has hidden.</summary>
    public static void CheckAndShowIfNeeded(Action? callback)
    {
        var policy = new PrivacyPolicy();
        if (policy.IsPrivacyPolicyAccepted)
        {
            callback?.Invoke();
            return;
        }
        var popups = ScenePopups.Require();
        var popup = popups.Get(PopupName);
        var consent = popup.GetComponent<PrivacyPolicyPopup>()
            ?? throw new InvalidOperationException($"Popup template \"{PopupName}\" has no PrivacyPolicyPopup on its root.");
        consent.PrivacyPolicy = policy;
        consent._popup = popup;
        popup.SetButtonAction(0, consent.ShowPrivacyPolicy);
        popup.SetButtonAction(1, consent.Accept);
        popup.HideFinished += () => callback?.Invoke();
        popups.Show(popup);
    }

    public void ShowPrivacyPolicy() => PrivacyPolicy?.ShowPrivacyPolicy();

    public void Accept()
    {
        PrivacyPolicy?.Accept();
        _popup?.Hide();
    }
}
