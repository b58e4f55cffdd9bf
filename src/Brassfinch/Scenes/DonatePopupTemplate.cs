using Brassfinch.Engine;
using Brassfinch.Engine.Layout;
using Brassfinch.Engine.Text;
using Brassfinch.Menu;

namespace Brassfinch.Scenes;

/// <summary>The donation popup: a warm header and text, then the donate (first) and close (second) buttons side by side.</summary>
internal static class DonatePopupTemplate
{
    public static GameObject Build(World world, GameObject? parent)
    {
        var (popup, window) = PopupTemplates.Frame(world, parent, DonatePopup.PopupName);
        // After the Popup, which the donation popup looks up when it wakes.
        popup.GameObject.AddComponent<DonatePopup>();
        popup.Labels.Add(Kit.Text(window, "Header", DonatePopup.HEADER, Palette.HEADER_SIZE, Palette.Current.TextPrimary, style: FontStyle.Bold));
        popup.Labels.Add(Kit.Text(window, "Text", DonatePopup.TEXT, Palette.BODY_SIZE, Palette.Current.TextSecondary));
        var buttons = window.CreateChild("Buttons");
        Kit.Row(buttons, Palette.SPACING, Alignment.MiddleCenter).ChildForceExpandWidth = true;
        popup.AddButton(RowButton(buttons, "Buy", DonatePopup.BUY, primary: true));
        popup.AddButton(RowButton(buttons, "Close", DonatePopup.CLOSE, primary: false));
        return popup.GameObject;
    }

    private static Engine.UI.Button RowButton(GameObject row, string name, string stringId, bool primary)
    {
        var button = Kit.Button(row, name, stringId, primary);
        Kit.Size(button.GameObject, height: Palette.BUTTON_HEIGHT).FlexibleWidth = 1f;
        return button;
    }
}
