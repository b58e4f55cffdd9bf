using Brassfinch.Engine.Layout;

namespace Brassfinch.Engine.Drawing;

/// <summary>The alpha and clip in force where a graphic draws.</summary>
public readonly record struct DrawContext(float Alpha, Rect Clip);

/// <summary>
/// Something drawn on a canvas, with a colour. It also takes pointer input while
/// <see cref="RaycastTarget"/> is set, even when fully transparent (a see-through blocker).
/// </summary>
public abstract class Graphic : Component
{
    private Color _color = Color.White;

    public Color Color
    {
        get => _color;
        set => _color = value;
    }

    /// <summary>Alpha of <see cref="Color"/> alone (enclosing transparency groups not counted).</summary>
    public float Alpha
    {
        get => _color.A;
        set => _color = _color.WithAlpha(value);
    }

    /// <summary>Whether a pointer over this graphic hits it (and so the object and its handlers).</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>Adds this graphic's commands to the frame's list. Must not allocate when nothing changed.</summary>
    protected internal abstract void Populate(DrawList list, in DrawContext context);

    /// <summary>A new command with the object's transform, the clip and the source filled in.</summary>
    protected ref DrawCommand AddCommand(DrawList list, DrawKind kind, in DrawContext context)
    {
        ref var command = ref list.Add();
        command.Kind = kind;
        command.Transform = RectTransform.WorldMatrix;
        command.Rect = RectTransform.Rect;
        command.Clip = context.Clip;
        command.Source = GameObject;
        command.Color = _color.WithAlpha(_color.A * context.Alpha);
        return ref command;
    }

    /// <summary>True when a world point lands on the graphic (its rectangle, by default).</summary>
    public virtual bool HitTest(System.Numerics.Vector2 worldPoint) => RectTransform.ContainsWorldPoint(worldPoint);
}
