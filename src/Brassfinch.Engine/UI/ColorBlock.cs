namespace Brassfinch.Engine.UI;

/// <summary>The state of a widget as the player sees it, which picks its tint.</summary>
public enum SelectionState
{
    Normal,
    Highlighted,
    Pressed,
    Disabled,
}

/// <summary>
/// The tints a widget multiplies into its target graphic's own colour in each state, and how long
/// a change of tint takes. The defaults are a faint darkening under the pointer and when pressed,
/// and a greyed, half-transparent look when the widget cannot be used.
/// </summary>
public readonly record struct ColorBlock(
    Color NormalColor,
    Color HighlightedColor,
    Color PressedColor,
    Color DisabledColor,
    float ColorMultiplier = 1f,
    float FadeDuration = 0.1f)
{
    public static ColorBlock Default { get; } = new(
        Color.White,
        new Color(0.96f, 0.96f, 0.96f),
        new Color(0.78f, 0.78f, 0.78f),
        new Color(0.78f, 0.78f, 0.78f, 0.5f));

    public Color For(SelectionState state)
    {
        var tint = state switch
        {
            SelectionState.Highlighted => HighlightedColor,
            SelectionState.Pressed => PressedColor,
            SelectionState.Disabled => DisabledColor,
            _ => NormalColor,
        };
        return new Color(tint.R * ColorMultiplier, tint.G * ColorMultiplier, tint.B * ColorMultiplier, tint.A * ColorMultiplier);
    }
}
