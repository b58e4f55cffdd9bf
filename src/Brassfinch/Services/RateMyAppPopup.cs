/*
 * Fills the scene's popup with localized texts and one button per answer, then reports the choice
 * once hiding has finished.
 */
using Brassfinch.Core;
using Brassfinch.Engine.Popups;
using Brassfinch.Ui.Popups;

namespace Brassfinch.Services;

/// <summary>The rating popup: rate, no thanks, or later; closed any other way it answers later.</summary>
public static class RateMyAppPopup
{
    public static readonly string PopupName = "RateMyAppPopup";
    public const string HEADER = "chat_rate_header";
    public const string TEXT = "chat_rate_text";

    public enum Result
    {
        /// <summary>
        /// The values double as button indexes in Show, so NoThanks answers for button 1;
        /// renumbering rewires the buttons.
        /// </summary>
        Rate = 0,
        NoThanks = 1,
        Later = 2,
    }

    public static Popup Show(Action<Result>? callback)
    {
        var popups = ScenePopups.Require();
        var popup = popups.Get(PopupName);
        var strings = GameApplication.Strings;
        popup.SetLabel(0, strings.GetById(HEADER));
        popup.SetLabel(1, strings.GetById(TEXT));
        var answer = Result.Later;
        foreach (var result in new[] { Result.Rate, Result.NoThanks, Result.Later })
        {
            popup.SetButtonAction((int)result, () =>
            {
                // Set before hiding, because the HideFinished handler reads this shared variable
                // and would otherwise risk reporting Later.
                answer = result;
                popup.Hide();
            });
        }
        popup.HideFinished += () => callback?.Invoke(answer);
        popups.Show(popup);
        return popup;
    }
}
