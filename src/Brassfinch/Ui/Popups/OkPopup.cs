namespace Brassfinch.Ui.Popups;

/// <summary>A message with one button. Texts come already localized.</summary>
public static class OkPopup
{
    public static readonly string PopupName = "OkPopup";

    /// <summary>Queues the message; <paramref name="callback"/> runs once the popup has finished hiding.</summary>
    public static void Show(string text, string header, Action? callback)
    {
        var popups = ScenePopups.Require();
        var popup = popups.Get(PopupName);
        popup.SetLabel(0, header);
        popup.SetLabel(1, text);
        popup.SetButtonAction(0, popup.Hide);
        popup.HideFinished += () => callback?.Invoke();
        popups.Show(popup);
    }
}
