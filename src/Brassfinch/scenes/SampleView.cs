using Brassfinch.Engine.Tweens;

namespace Brassfinch;

/// <summary>A page of the placeholder quest scene; a fading one fades in and out with the default fades.</summary>
public sealed class SampleView : View
{
    public bool Fades;

    public override Tween? ShowAnimation => Fades ? ViewDefaultAnimations.FadeIn(GameObject) : null;

    public override Tween? HideAnimation => Fades ? ViewDefaultAnimations.FadeOut(GameObject) : null;
}
