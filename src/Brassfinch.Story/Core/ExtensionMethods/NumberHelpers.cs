
/*
 * Limits and absolute values for numbers; the float Clamp returns NaN unchanged, since both
 * comparisons are false.
 */
namespace Brassfinch.Story.Core.ExtensionMethods;

public static class NumberHelpers
{
    public static float Clamp(this float value, float from, float to) => value < from ? from : value > to ? to : value;

    public static int Clamp(this int value, int from, int to) => value < from ? from : value > to ? to : value;

    public static float Abs(this float value) => MathF.Abs(value);

    /// <summary>
    /// Throws OverflowException for int.MinValue.
    /// </summary>
    public static int Abs(this int value) => Math.Abs(value);
}
