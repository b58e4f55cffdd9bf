using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Text;

namespace Brassfinch.History.Views;

/// <summary>
/// Draws a text laid out beforehand and kept by its owner, so a row scrolled back into view shows again
/// without laying its text out anew (the history keeps one layout per row it has shown).
/// </summary>
public sealed class LaidOutText : Graphic
{
    public LaidOutText() => RaycastTarget = false;

    public TextLayout? Layout { get; set; }

    protected override void Populate(DrawList list, in DrawContext context)
    {
        if (Layout is not { Glyphs.Count: > 0 } layout)
            return;
        ref var c = ref AddCommand(list, DrawKind.Text, context);
        c.Color = new Engine.Color(1f, 1f, 1f, Color.A * context.Alpha);
        c.TextLayout = layout;
    }
}
