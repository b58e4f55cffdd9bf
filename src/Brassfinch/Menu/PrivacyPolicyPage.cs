using Brassfinch.Engine.Popups;
using Brassfinch.Ui.Popups;

namespace Brassfinch.Menu;

/// <summary>
/// The privacy policy as the game ships it: a scrolling page in a popup, in the player's language,
/// saying what the game keeps on the device. Opening it needs no browser, so it cannot fail.
/// </summary>
public static class PrivacyPolicyPage
{
    public static readonly string PopupName = "PrivacyPolicyPage";
    public const string HEADER = "privacy_policy_title";
    public const string BODY = "privacy_policy_body";
    public const string CLOSE = "privacy_policy_close";

    /// <summary>
    /// Shows the page; <paramref name="closed"/> runs once it has hidden. <paramref name="next"/> puts it
    /// ahead of the waiting popups, for a popup that opens it from its own button.
    /// </summary>
    public static Popup Show(Action? closed = null, bool next = false)
    {
        var popups = ScenePopups.Require();
        var popup = popups.Get(PopupName);
        popup.SetButtonAction(0, popup.Hide);
        popup.HideFinished += () => closed?.Invoke();
        if (next)
            popups.ShowNext(popup);
        else
            popups.Show(popup);
        return popup;
    }
}
