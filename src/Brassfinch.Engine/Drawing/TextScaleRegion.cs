namespace Brassfinch.Engine.Drawing;

/// <summary>
/// Marks a part of the screen whose texts are reading text: every label that comes to life below it
/// grows with the player's text size (<see cref="Label.ScalesWithText"/>), whenever it is built.
/// </summary>
public sealed class TextScaleRegion : Component
{
    private readonly List<Label> _labels = [];

    // The labels already there when the region is put on the screen follow too.
    protected override void OnEnable()
    {
        GameObject.GetComponentsInChildren(_labels, includeInactive: true);
        foreach (var label in _labels)
            label.ScalesWithText = true;
        _labels.Clear();
    }

    /// <summary>Whether an object lies in a region.</summary>
    public static bool Contains(GameObject obj)
    {
        for (var o = obj; o is not null; o = o.Parent)
        {
            if (o.GetComponent<TextScaleRegion>() is { Enabled: true })
                return true;
        }
        return false;
    }
}
