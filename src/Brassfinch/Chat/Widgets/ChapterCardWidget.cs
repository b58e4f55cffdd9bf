using Brassfinch.Chat.Animation;
using Brassfinch.Chat.History;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Tweens;
using Brassfinch.Engine;

namespace Brassfinch.Chat.Widgets;

/// <summary>
/// The title card of a chapter that begins: "Chapter N" and the chapter's name drawn over the chat for a
/// moment, fading in and out with the chat's animations (so a popup or the notepad holds it too).
/// </summary>
public sealed class ChapterCardWidget : Component
{
    [Wired] public Label Number = null!;
    [Wired] public Label Title = null!;
    [Wired] public CanvasGroup Group = null!;
    public float FadeDuration = 0.5f;
    public float HoldDuration = 2f;

    private Tween? _animation;

    public bool IsShown => GameObject.ActiveSelf;

    public void Show(HistoryChapterEntry entry)
    {
        Number.Text = entry.NumberText;
        Title.Text = entry.Title;
        _animation?.Kill();
        GameObject.SetActive(true);
        Group.Alpha = 0f;
        _animation = ChatAnimations.Create(this)
            .Append(Group.FadeTo(1f, FadeDuration).SetEase(Ease.OutCubic))
            .AppendInterval(HoldDuration)
            .Append(Group.FadeTo(0f, FadeDuration).SetEase(Ease.InCubic))
            .AppendCallback(() => GameObject.SetActive(false));
        ChatAnimations.Play(_animation);
    }

    public void Hide()
    {
        _animation?.Kill();
        _animation = null;
        GameObject.SetActive(false);
    }
}
