using Brassfinch.Engine.Tweens;

namespace Brassfinch;

/// <summary>The page the notepad button opens until the notepad's views exist; Escape or its button go back.</summary>
public sealed class NotepadPlaceholderView : View
{
    public override Tween? ShowAnimation => ViewDefaultAnimations.FadeIn(GameObject);

    public override Tween? HideAnimation => ViewDefaultAnimations.FadeOut(GameObject);

    public void Close() => ViewManager?.GoBack(null);
}
