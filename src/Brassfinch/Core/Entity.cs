using Brassfinch.Engine;

namespace Brassfinch.Core;

/// <summary>Finding and creating interface objects by name, and emptying a container at once.</summary>
public static class Entity
{
    /// <summary>The parent's direct child called <paramref name="name"/>, or a new empty one placed under it.</summary>
    public static GameObject GetOrCreate(GameObject parent, string name) =>
        parent.FindChild(name) ?? parent.World.CreateObject(name, parent);

    /// <summary>As above; without a parent, a new empty top-level object.</summary>
    public static GameObject GetOrCreate(World world, GameObject? parent, string name) =>
        parent is null ? world.CreateObject(name) : GetOrCreate(parent, name);

    /// <summary>The T on the parent's direct child called <paramref name="name"/>; a new object with a T when there is none.</summary>
    public static T GetOrCreate<T>(GameObject parent, string name)
        where T : Component, new() =>
        parent.FindChild(name)?.GetComponent<T>() ?? Create<T>(parent.World, parent, null, name);

    /// <summary>
    /// A fresh copy of the named template, or a new empty object with a T when no template is given;
    /// called <paramref name="name"/> and placed under the parent (keeping its local placement).
    /// </summary>
    public static T Create<T>(World world, GameObject? parent, string? template, string name)
        where T : Component, new()
    {
        if (template is null)
        {
            var created = world.CreateObject(name, parent);
            return created.AddComponent<T>();
        }
        var copy = world.Host.Templates.Instantiate(template, parent);
        copy.Name = name;
        return copy.GetComponent<T>()
            ?? throw new InvalidOperationException($"Template \"{template}\" has no {typeof(T).Name} on its root.");
    }

    /// <summary>
    /// Destroys every child. Each leaves the parent at once, so the child count drops now; the
    /// destruction itself completes at the end of the frame.
    /// </summary>
    public static void ClearChildren(GameObject parent)
    {
        while (parent.ChildCount > 0)
        {
            var child = parent.GetChild(0);
            parent.World.Destroy(child);
            if (child.Parent == parent)
                child.DetachFromParent();
        }
    }
}
