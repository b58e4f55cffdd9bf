/*
 * Extension methods that replace a failed look-up with a fallback value, or run an action over
 * each item. The look-ups test the index or key first instead of catching exceptions. The Modify
 * overloads run their action at once and return the same object, typed as list, array or sequence
 * so that chaining keeps the type.
 */
namespace Brassfinch.Story.Core.ExtensionMethods;

/// <summary>Safe look-ups and small loops over lists, maps and sequences.</summary>
public static class CollectionHelpers
{
    public static T GetOrElse<T>(this IReadOnlyList<T> list, int index, T defaultValue) =>
        index >= 0 && index < list.Count ? list[index] : defaultValue;

    public static TValue GetOrElse<TKey, TValue>(this IReadOnlyDictionary<TKey, TValue> map, TKey key, TValue defaultValue) =>
        map.TryGetValue(key, out var value) ? value : defaultValue;

    /// <summary>
    /// For a value type the fallback is its default, so in a list of int a missing index and a
    /// stored 0 both give 0.
    /// </summary>
    public static T? GetOrNull<T>(this IReadOnlyList<T> list, int index) =>
        index >= 0 && index < list.Count ? list[index] : default;

    public static TValue? GetOrNull<TKey, TValue>(this IReadOnlyDictionary<TKey, TValue> map, TKey key) =>
        map.TryGetValue(key, out var value) ? value : default;

    public static T? GetLastOrNull<T>(this IReadOnlyList<T> list) => list.Count > 0 ? list[^1] : default;

    /// <summary>The value already under the key; otherwise <paramref name="newValue"/>, which is added.</summary>
    public static TValue GetOrAdd<TKey, TValue>(this IDictionary<TKey, TValue> map, TKey key, TValue newValue)
    {
        // The caller has already built newValue, even when the key exists and it is dropped.
        if (map.TryGetValue(key, out var existing))
            return existing;
        map.Add(key, newValue);
        return newValue;
    }

    public static void ForEach<T>(this IEnumerable<T> sequence, Action<T> action)
    {
        foreach (var item in sequence)
            action(item);
    }

    /// <summary><see cref="ForEach{T}"/>, then the same sequence, for chaining.</summary>
    public static IEnumerable<T> Modify<T>(this IEnumerable<T> sequence, Action<T> action)
    {
        // Enumerates here, and the caller's own loop enumerates again: a lazy query that creates
        // objects then yields new ones without the action's changes.
        sequence.ForEach(action);
        return sequence;
    }

    public static List<T> Modify<T>(this List<T> list, Action<T> action)
    {
        list.ForEach(action);
        return list;
    }

    public static T[] Modify<T>(this T[] array, Action<T> action)
    {
        array.ForEach(action);
        return array;
    }
}
