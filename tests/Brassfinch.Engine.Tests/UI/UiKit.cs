using System.Numerics;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Hosting;
using Brassfinch.Engine.Layout;

namespace Brassfinch.Engine.Tests.UI;

/// <summary>A headless engine with one canvas, and small builders of widgets placed on it.</summary>
internal sealed class UiKit
{
    public UiKit()
    {
        Canvas = Host.World.CreateObject("Canvas");
        Canvas.AddComponent<Canvas>();
    }

    public HeadlessHost Host { get; } = new();

    public GameObject Canvas { get; }

    /// <summary>An object with an image of <paramref name="size"/> centred at <paramref name="at"/> (world units).</summary>
    public GameObject Box(string name, Vector2 at, Vector2 size, GameObject? parent = null)
    {
        var obj = (parent ?? Canvas).CreateChild(name);
        obj.RectTransform.SizeDelta = size;
        obj.RectTransform.AnchoredPosition = at;
        obj.AddComponent<Image>();
        return obj;
    }

    public T Widget<T>(string name, Vector2 at, Vector2 size, GameObject? parent = null)
        where T : Component, new() =>
        Box(name, at, size, parent).AddComponent<T>();

    /// <summary>Runs frames until <paramref name="seconds"/> have passed.</summary>
    public void Wait(float seconds) => Host.StepFor(seconds);
}
