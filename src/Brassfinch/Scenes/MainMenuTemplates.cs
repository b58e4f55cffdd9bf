/*
 * Registers the builder of the privacy consent popup under the popup's own name and builds it on a
 * shared popup frame.
 */
using Brassfinch.Engine;
using Brassfinch.Engine.Hosting;
using Brassfinch.Engine.Text;
using Brassfinch.Menu;

namespace Brassfinch.Scenes;

/// <summary>The popups of the menu scene: the privacy consent, with "read the policy" first and "accept" second.</summary>
internal static class MainMenuTemplates
{
    public static void EnsureRegistered(TemplateRegistry templates)
    {
        // A repeated call with the same registry finds the name and adds nothing.
        if (!templates.Contains(PrivacyPolicyPopup.PopupName))
            templates.Register(PrivacyPolicyPopup.PopupName, BuildPrivacyPolicy);
    }

    private static GameObject BuildPrivacyPolicy(World world, GameObject? parent)
    {
        var (popup, window) = PopupTemplates.Frame(world, parent, PrivacyPolicyPopup.PopupName);
        popup.GameObject.AddComponent<PrivacyPolicyPopup>();
        popup.Labels.Add(Kit.Text(window, "Header", "menu_privacy_header", Palette.HEADER_SIZE, Palette.Current.TextPrimary, style: FontStyle.Bold));
        popup.Labels.Add(Kit.Text(window, "Text", "menu_privacy_text", Palette.BODY_SIZE, Palette.Current.TextSecondary));
        // Neither button gets a click action here; both are only handed to the popup, in the same
        // fixed order as they are created.
        popup.AddButton(Kit.Button(window, "Read", "menu_privacy_read", primary: false));
        popup.AddButton(Kit.Button(window, "Accept", "menu_privacy_accept", primary: true));
        return popup.GameObject;
    }
}
