namespace Brassfinch.Engine.Input;

public sealed partial class PointerRouter
{
    /// <summary>
    /// Enter and exit follow the chain of objects from the hit one up to its canvas: objects that
    /// joined the chain get enter (top-most ancestor first), objects that left it get exit.
    /// </summary>
    private void UpdateHover(GameObject? hit)
    {
        if (hit == _data.Hovered && ChainStillValid()) return;
        _data.Hovered = hit;
        _newChain.Clear();
        for (var o = hit; o is not null; o = o.Parent) _newChain.Add(o);

        for (int i = _entered.Count - 1; i >= 0; i--)
        {
            var old = _entered[i];
            if (_newChain.Contains(old)) continue;
            _entered.RemoveAt(i);
            Send<IPointerExitHandler>(old, static (h, d) => h.OnPointerExit(d));
        }
        for (int i = _newChain.Count - 1; i >= 0; i--)
        {
            var o = _newChain[i];
            if (_entered.Contains(o)) continue;
            _entered.Add(o);
            Send<IPointerEnterHandler>(o, static (h, d) => h.OnPointerEnter(d));
        }
        _newChain.Clear();
    }

    private bool ChainStillValid()
    {
        for (int i = 0; i < _entered.Count; i++)
            if (!_entered[i].ActiveInHierarchy) return false;
        return true;
    }

    /// <summary>The object itself or its nearest ancestor with an enabled component of type T.</summary>
    private static GameObject? FindHandler<T>(GameObject? start) where T : class
    {
        for (var o = start; o is not null; o = o.Parent)
        {
            var components = o.ComponentList;
            for (int i = 0; i < components.Count; i++)
                if (components[i] is T && components[i].IsActiveAndEnabled) return o;
        }
        return null;
    }

    /// <summary>Calls every enabled handler of type T on the object, with the position in its own space.</summary>
    private void Send<T>(GameObject? target, Action<T, PointerEventData> call) where T : class
    {
        if (target is null || target.IsDestroyed || !target.ActiveInHierarchy) return;
        var components = target.ComponentList;
        _data.LocalPosition = target.RectTransform.WorldToLocal(_data.Position);
        for (int i = 0; i < components.Count; i++)
            if (components[i] is T handler && components[i].IsActiveAndEnabled) call(handler, _data);
    }
}
