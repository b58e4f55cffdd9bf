using System.Numerics;

namespace Brassfinch.Engine.Drawing;

/// <summary>
/// The texts a frame shows in full: drawn opaque, at full size, with some of them inside their clip
/// (which lies inside the canvas). A fading or popping entry does not count until it has arrived, so
/// a smoke check reading them can tell a laid-out screen from a blank or half-built one.
/// </summary>
public static class ShownTexts
{
    public const float MIN_ALPHA = 0.99f;
    public const float MIN_SCALE = 0.99f;

    /// <summary>
    /// The frame's texts shown in full, in drawing order, one line each: the label's object path, a tab,
    /// and its text (line breaks as spaces), so a check can ask for a text and for where it stands.
    /// </summary>
    public static List<string> Of(DrawList frame)
    {
        var texts = new List<string>();
        foreach (ref readonly var command in frame.Commands)
        {
            if (command.Kind != DrawKind.Text || command.Color.A < MIN_ALPHA || command.Source?.GetComponent<Label>() is not { } label)
                continue;
            if (MathF.Sqrt(MathF.Abs(command.Transform.GetDeterminant())) < MIN_SCALE || WorldBounds(command).Intersect(command.Clip).IsEmpty)
                continue;
            texts.Add(label.GameObject.Path + "\t" + label.Text.ReplaceLineEndings(" "));
        }
        return texts;
    }

    private static Rect WorldBounds(in DrawCommand command)
    {
        var r = command.Rect;
        Span<Vector2> corners = [command.ToWorld(r.Min), command.ToWorld(r.Max), command.ToWorld(new Vector2(r.XMin, r.YMax)), command.ToWorld(new Vector2(r.XMax, r.YMin))];
        var min = corners[0];
        var max = corners[0];
        foreach (var corner in corners)
        {
            min = Vector2.Min(min, corner);
            max = Vector2.Max(max, corner);
        }
        return Rect.FromMinMax(min, max);
    }
}
