namespace Brassfinch.Engine.Drawing;

/// <summary>
/// A transparency group: its alpha multiplies into everything drawn below it. It can also stop
/// the subtree from taking pointer input (<see cref="BlocksRaycasts"/> off: the pointer passes
/// through to what is behind) and tell widgets below it they are not interactable.
/// </summary>
public sealed class CanvasGroup : Component
{
    private float _alpha = 1f;

    /// <summary>0..1; values outside are clamped.</summary>
    public float Alpha
    {
        get => _alpha;
        set => _alpha = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>When off, nothing below this object is hit by the pointer.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>When off, widgets below this object ignore the player (they still draw and block).</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>True when no enabled group on the object or above it switches interaction off.</summary>
    public static bool IsInteractableInHierarchy(GameObject obj)
    {
        for (var o = obj; o is not null; o = o.Parent)
        {
            var components = o.ComponentList;
            for (int i = 0; i < components.Count; i++)
                if (components[i] is CanvasGroup { Interactable: false } g && g.IsActiveAndEnabled) return false;
        }
        return true;
    }
}
