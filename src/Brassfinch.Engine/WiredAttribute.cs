using System.Collections.Concurrent;
using System.Reflection;

namespace Brassfinch.Engine;

/// <summary>
/// A component's field that the builder of its template or scene must set. Building fails, naming the
/// field, when a builder leaves it empty, so the component needs no guard for it afterwards.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class WiredAttribute : Attribute
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> _byType = new();

    /// <summary>Throws for the first wired field of the component that is still empty.</summary>
    internal static void Check(Component component)
    {
        foreach (var field in _byType.GetOrAdd(component.GetType(), WiredFields))
        {
            if (field.GetValue(component) is null)
                throw new InvalidOperationException(
                    $"\"{component.GameObject.Path}\": {field.DeclaringType!.Name}.{field.Name} was not set by its builder");
        }
    }

    private static FieldInfo[] WiredFields(Type type) =>
        [.. type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic).Where(f => f.IsDefined(typeof(WiredAttribute)))];
}
