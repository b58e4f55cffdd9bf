/*
 * Collects the objects under a root that a mouse press at their centre would reach, and reports
 * the paths of those missing from the focus navigator's targets. Callers should also check that
 * the first list is not empty, as nothing can be missed from an empty one.
 */
using Brassfinch.Engine;
using Brassfinch.Engine.Hosting;
using Brassfinch.Engine.UI;

namespace Brassfinch.Tests.Access;

/// <summary>What the mouse can press on a part of the screen that Tab does not reach.</summary>
internal static class KeyboardParity
{
    public static (List<GameObject> UnderMouse, List<string> Missed) Check(EngineHost engine, GameObject root)
    {
        var components = new List<Component>();
        root.GetComponentsInChildren(components);
        // The active check belongs to the keyboard-pressable case alone, as && binds tighter than
        // ||. The raycast then drops whatever is covered at its centre, and Distinct merges an
        // object found through two components.
        var underMouse = components
            .Where(c => c is Selectable { IsInteractable: true } || c is IKeyboardPressable { IsKeyboardPressable: true } && c.IsActiveAndEnabled)
            .Select(c => c.GameObject)
            .Where(o => engine.Pointer.Raycast(o.RectTransform.WorldBounds.Center) is { } hit && hit.IsChildOf(o))
            .Distinct()
            .ToList();
        var targets = engine.Focus.Targets();
        return (underMouse, underMouse.Where(o => !targets.Contains(o)).Select(o => o.Path).ToList());
    }
}
