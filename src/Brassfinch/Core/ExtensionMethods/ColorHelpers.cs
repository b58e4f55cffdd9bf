/*
 * Copies a colour with another alpha, keeping its other components.
 */
using Brassfinch.Engine;

namespace Brassfinch.Core.ExtensionMethods;

public static class ColorHelpers
{
    public static Color WithA(this Color color, float alpha) => color with { A = alpha };
}
