using Brassfinch.Engine;
using Brassfinch.Engine.Drawing;

namespace Brassfinch.Minigames.Effects;

/// <summary>
/// What an effect shows instead of movement while motion is reduced: the pictures of an object (its
/// own and its children's) turn towards a colour and back, from the colours they had when it began.
/// </summary>
internal sealed class EffectTint
{
    private readonly List<Graphic> _graphics = [];
    private readonly List<Color> _colors = [];

    public bool IsTinting => _graphics.Count > 0;

    /// <summary>Shows <paramref name="amount"/> (0: the object's own colours, 1: <paramref name="color"/>).</summary>
    public void Show(GameObject obj, Color color, float amount)
    {
        if (_graphics.Count == 0)
        {
            obj.GetComponentsInChildren(_graphics);
            _graphics.RemoveAll(g => g is Label);
            foreach (var g in _graphics)
                _colors.Add(g.Color);
        }
        var t = Math.Clamp(amount, 0f, 1f);
        for (int i = 0; i < _graphics.Count; i++)
            _graphics[i].Color = Color.Lerp(_colors[i], color with { A = _colors[i].A }, t);
    }

    /// <summary>Gives every picture its own colour back.</summary>
    public void Restore()
    {
        for (int i = 0; i < _graphics.Count; i++)
        {
            if (!_graphics[i].IsDestroyed)
                _graphics[i].Color = _colors[i];
        }
        _graphics.Clear();
        _colors.Clear();
    }
}
