/*
 * Uses reflection to find which frame callbacks a component type really overrides, and remembers
 * the answer per type so later lookups skip the reflection.
 */
using System.Reflection;

namespace Brassfinch.Engine;

/// <summary>Which per-frame callbacks a component type overrides, so the frame loop only calls those.</summary>
[Flags]
internal enum ComponentCallbacks
{
    None = 0,
    Update = 1,
    FixedUpdate = 2,
    LateUpdate = 4,
}

internal sealed class ComponentCallbackCache
{
    private readonly Dictionary<Type, ComponentCallbacks> _byType = [];

    public ComponentCallbacks For(Type type)
    {
        // A stored None counts as a hit too, so types without callbacks are not searched again.
        if (_byType.TryGetValue(type, out var known)) return known;
        var found = ComponentCallbacks.None;
        // Flags add up: overriding Update and LateUpdate gives 1 | 4 = 5.
        if (Overrides(type, "Update")) found |= ComponentCallbacks.Update;
        if (Overrides(type, "FixedUpdate")) found |= ComponentCallbacks.FixedUpdate;
        if (Overrides(type, "LateUpdate")) found |= ComponentCallbacks.LateUpdate;
        _byType[type] = found;
        return found;
    }

    private static bool Overrides(Type type, string name)
    {
        var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, null, Type.EmptyTypes, null);
        // The base definition must be Component's own virtual, which rules out a same-named method
        // that merely hides it; the last test rules out Component's inherited version. An override
        // in an intermediate base class counts.
        return method is not null && method.GetBaseDefinition().DeclaringType == typeof(Component) && method.DeclaringType != typeof(Component);
    }
}
