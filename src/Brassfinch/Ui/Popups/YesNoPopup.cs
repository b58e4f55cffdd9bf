namespace Brassfinch.Ui.Popups;

/// <summary>A question with Yes (first button) and No (second button). Texts come already localized.</summary>
public static class YesNoPopup
{
    public static readonly string PopupName = "YesNoPopup";

    /// <summary>
    /// Queues the question; once the popup has finished hiding, <paramref name="callback"/> gets true
    /// when Yes was pressed and false however else it was closed (No, the back key).
    /// </summary>
    public static void Show(string text, string header, Action<bool>? callback)
    {
        var popups = ScenePopups.Require();
        var popup = popups.Get(PopupName);
        var result = false;
        popup.SetLabel(0, header);
        popup.SetLabel(1, text);
        popup.SetButtonAction(0, () =>
        {
            result = true;
            popup.Hide();
        });
        popup.SetButtonAction(1, popup.Hide);
        popup.HideFinished += () => callback?.Invoke(result);
        popups.Show(popup);
    }
}
