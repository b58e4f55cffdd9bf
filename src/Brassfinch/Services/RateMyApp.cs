using Brassfinch.Core;
using Brassfinch.Story;

namespace Brassfinch.Services;

/// <summary>
/// The request to rate the game: asked when a chapter begins, at most once per chapter, never in the
/// first two chapters and never again once the player rated or said no.
/// </summary>
public sealed class RateMyApp : IEventListener
{
    public const string RMA_SHOW = "rma_show";
    public const string RMA_CHAPTER_PREFIX = "rma_chapter-";

    public static bool CanUserBeAskedForRate(string chapter)
    {
        var preferences = GameApplication.Services.Preferences;
        var id = chapter.ToLowerInvariant();
        return preferences.GetInt(RMA_CHAPTER_PREFIX + id, 1) == 1
            && preferences.GetInt(RMA_SHOW, 1) == 1
            && id is not ("01_cellar" or "02_cellar");
    }

    /// <summary>Hears the chapter starts of the story.</summary>
    public void ListenTo(QuestListeners listeners) => listeners.Add(this, QuestEventType.BeginChapter);

    public void OnEvent(QuestEvent questEvent)
    {
        // Without a store page the request's rate button would lead nowhere: the player is not asked.
        if (questEvent is not BeginChapterEvent begin || !CanUserBeAskedForRate(begin.ChapterID) || !HasStorePage())
            return;
        var chapter = begin.ChapterID;
        Store(RMA_CHAPTER_PREFIX + chapter.ToLowerInvariant(), 0);
        GameApplication.Analytics?.OnRMAWindow(chapter);
        RateMyAppPopup.Show(answer =>
        {
            var analytics = GameApplication.Analytics;
            analytics?.OnRMARateChapter(chapter);
            switch (answer)
            {
                case RateMyAppPopup.Result.Rate:
                    analytics?.OnRMARate();
                    Rate();
                    break;
                case RateMyAppPopup.Result.NoThanks:
                    analytics?.OnRMACanceled();
                    NoThanks();
                    break;
                default:
                    analytics?.OnRMARemindMeLater();
                    RemindMeLater();
                    break;
            }
        });
    }

    /// <summary>True when the deployment gives the application's store page to rate it on.</summary>
    public static bool HasStorePage() => DeploymentLinks.Has(links => links.StorePage);

    public void Rate()
    {
        Store(RMA_SHOW, 0);
        if (DeploymentLinks.Load().StorePage is var page && DeploymentLinks.IsReal(page))
            GameApplication.Services.Device.OpenUrl(page);
    }

    public void NoThanks() => Store(RMA_SHOW, 0);

    public void RemindMeLater() => Store(RMA_SHOW, 1);

    private static void Store(string key, int value)
    {
        var preferences = GameApplication.Services.Preferences;
        preferences.SetInt(key, value);
        preferences.Save();
    }
}
