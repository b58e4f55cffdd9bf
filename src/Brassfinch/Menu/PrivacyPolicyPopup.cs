using Brassfinch.Engine;
using Brassfinch.Engine.Popups;
using Brassfinch.Ui.Popups;

namespace Brassfinch.Menu;

/// <summary>
/// The consent popup: its first button opens the policy's page (the question makes way for it and is
/// asked again once the page is closed), its second accepts. Closed any other way it still lets the
/// menu go on, and asks again at the next start.
/// </summary>
public sealed class PrivacyPolicyPopup : Component
{
    public static readonly string PopupName = "PrivacyPolicyPopup";

    private Popup? _popup;
    private bool _isReadingPolicy;

    public PrivacyPolicy? PrivacyPolicy;

    /// <summary>Calls <paramref name="callback"/> at once when the policy was accepted, otherwise once the question has been answered or closed.</summary>
    public static void CheckAndShowIfNeeded(Action? callback)
    {
        var policy = new PrivacyPolicy();
        if (policy.IsPrivacyPolicyAccepted)
        {
            callback?.Invoke();
            return;
        }
        Ask(policy, callback, next: false);
    }

    private static void Ask(PrivacyPolicy policy, Action? callback, bool next)
    {
        var popups = ScenePopups.Require();
        var popup = popups.Get(PopupName);
        var consent = popup.GetComponent<PrivacyPolicyPopup>()
            ?? throw new InvalidOperationException($"Popup template \"{PopupName}\" has no PrivacyPolicyPopup on its root.");
        consent.PrivacyPolicy = policy;
        consent._popup = popup;
        popup.SetButtonAction(0, consent.ShowPrivacyPolicy);
        popup.SetButtonAction(1, consent.Accept);
        popup.HideFinished += () =>
        {
            if (consent._isReadingPolicy)
                PrivacyPolicyPage.Show(() => Ask(policy, callback, next: true), next: true);
            else
                callback?.Invoke();
        };
        if (next)
            popups.ShowNext(popup);
        else
            popups.Show(popup);
    }

    /// <summary>The question makes way for the policy's page and comes back when the page is closed.</summary>
    public void ShowPrivacyPolicy()
    {
        _isReadingPolicy = true;
        _popup?.Hide();
    }

    public void Accept()
    {
        PrivacyPolicy?.Accept();
        _popup?.Hide();
    }
}
