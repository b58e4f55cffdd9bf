namespace Brassfinch.Engine.Drawing;

/// <summary>
/// Marks a part of the screen whose texts are reading text: every label below it grows with the
/// player's text size, whenever it is built. A region inside it with <see cref="Scales"/> off keeps
/// its captions at their size (a title in a bar of fixed height).
/// </summary>
public sealed class TextScaleRegion : Component
{
    private readonly List<Label> _labels = [];

    /// <summary>Whether the labels below grow with the text size.</summary>
    public bool Scales { get; set; } = true;

    /// <summary>Whether the nearest region above the object (the object's own included) makes its labels grow.</summary>
    public static bool Contains(GameObject obj)
    {
        for (var o = obj; o is not null; o = o.Parent)
        {
            if (o.GetComponent<TextScaleRegion>() is { Enabled: true } region)
                return region.Scales;
        }
        return false;
    }

    // The labels already there when the region is put on the screen look again for their region.
    protected override void OnEnable()
    {
        GameObject.GetComponentsInChildren(_labels, includeInactive: true);
        foreach (var label in _labels)
            label.FindTextScaleRegionAgain();
        _labels.Clear();
    }
}
