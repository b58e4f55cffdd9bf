namespace Brassfinch.Engine.Drawing;

/// <summary>
/// The draw commands of the frame last shown, to tell whether a new frame would look the same (then the
/// window need not draw it again). Pictures and text layouts are compared as objects: both are never changed
/// once made (a label with a new text gets a new layout).
/// </summary>
public sealed class ShownFrame
{
    private DrawCommand[] _commands = [];
    private int _count;
    private Layout.Letterbox _letterbox;
    private bool _isEmpty = true;

    public bool Matches(DrawList list, in Layout.Letterbox letterbox)
    {
        if (_isEmpty || list.Count != _count || letterbox != _letterbox)
            return false;
        var commands = list.Commands;
        for (var i = 0; i < commands.Length; i++)
        {
            if (!Same(commands[i], _commands[i]))
                return false;
        }
        return true;
    }

    public void Remember(DrawList list, in Layout.Letterbox letterbox)
    {
        if (_commands.Length < list.Count)
            _commands = new DrawCommand[Math.Max(list.Count, _commands.Length * 2)];
        list.Commands.CopyTo(_commands);
        // Older commands beyond the new count would keep closed screens alive.
        Array.Clear(_commands, list.Count, Math.Max(0, _count - list.Count));
        _count = list.Count;
        _letterbox = letterbox;
        _isEmpty = false;
    }

    /// <summary>The next frame is drawn whatever it shows (a screenshot is wanted, the window needs painting).</summary>
    public void Forget() => _isEmpty = true;

    private static bool Same(in DrawCommand a, in DrawCommand b) =>
        a.Kind == b.Kind
        && a.Transform == b.Transform
        && a.Rect == b.Rect
        && a.Color == b.Color
        && a.Clip == b.Clip
        && ReferenceEquals(a.Texture, b.Texture)
        && a.UvRect == b.UvRect
        && a.ImageType == b.ImageType
        && a.SliceBorder == b.SliceBorder
        && a.SliceScale == b.SliceScale
        && a.FillMethod == b.FillMethod
        && a.FillAmount == b.FillAmount
        && a.FillOrigin == b.FillOrigin
        && a.FillClockwise == b.FillClockwise
        && a.CornerRadius == b.CornerRadius
        && ReferenceEquals(a.TextLayout, b.TextLayout);
}
