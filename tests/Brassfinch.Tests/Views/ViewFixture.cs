using Brassfinch.Core;
using Brassfinch.Engine;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Tweens;
using Brassfinch.Scenes;
using Brassfinch.Tests.App;
using Brassfinch.Ui.Views;

namespace Brassfinch.Tests.Views;

/// <summary>A view whose animations a test chooses; it can say when it was activated or hidden.</summary>
public sealed class TestView : View
{
    public Func<TestView, Tween?>? Show;
    public Func<TestView, Tween?>? Hide;

    public override Tween? ShowAnimation => Show?.Invoke(this);

    public override Tween? HideAnimation => Hide?.Invoke(this);
}

/// <summary>The booted game with a view manager and views on a canvas of their own, past the menu's fade-in.</summary>
public sealed class ViewFixture
{
    public ViewFixture()
    {
        Game = new TestGame().Boot();
        Game.StepFor(Palette.MENU_FADE_IN);
        var root = Game.World.CreateObject("ViewsCanvas");
        root.AddComponent<Engine.Layout.Canvas>();
        Manager = root.AddComponent<ViewManager>();
    }

    public TestGame Game { get; }
    public ViewManager Manager { get; }
    public UserInput Input => GameApplication.UserInput!;

    public TestView AddView(string name, bool fades = false, bool active = false)
    {
        var obj = Manager.GameObject.CreateChild(name);
        obj.RectTransform.Stretch();
        var view = obj.AddComponent<TestView>();
        if (fades)
        {
            obj.AddComponent<CanvasGroup>();
            view.Show = v => ViewDefaultAnimations.FadeIn(v.GameObject);
            view.Hide = v => ViewDefaultAnimations.FadeOut(v.GameObject);
        }
        obj.SetActive(active);
        return view;
    }

    /// <summary>The first view, shown and at rest.</summary>
    public TestView ShowFirst(string name = "First")
    {
        var first = AddView(name);
        Manager.GoTo(first);
        Game.Step(2);
        return first;
    }

    public void StepFor(float seconds) => Game.StepFor(seconds);
}
