using System.Numerics;

namespace Brassfinch.Engine.Layout;

/// <summary>
/// The rectangle of an object, placed in its parent's rectangle. The anchors are points of the
/// parent's rectangle (0..1); the pivot is the point of this rectangle (0..1) that sits at the
/// anchored position, measured from the anchors' reference point. Size = the anchors' span of the
/// parent's size + sizeDelta. Y points up; world units are canvas units.
/// A top-level object is placed in the canvas rectangle (the host's canvas size) centred on world (0, 0).
/// </summary>
public sealed partial class RectTransform : Component
{
    private Vector2 _anchorMin = new(0.5f);
    private Vector2 _anchorMax = new(0.5f);
    private Vector2 _pivot = new(0.5f);
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta = new(100f);
    private Vector3 _localScale = Vector3.One;
    private float _rotation;
    private float _positionZ;

    // Cached results; dirty implies every descendant is dirty too.
    private bool _dirty = true;
    private Rect _rect;
    private Vector2 _localPosition;
    private Matrix3x2 _world;
    private Matrix3x2 _worldInverse;
    private bool _inverseValid;

    /// <summary>The parent's rectangle, or null for a top-level object.</summary>
    public RectTransform? Parent => GameObject.Parent?.RectTransform;

    public Vector2 AnchorMin { get => _anchorMin; set => SetSizing(ref _anchorMin, value); }
    public Vector2 AnchorMax { get => _anchorMax; set => SetSizing(ref _anchorMax, value); }
    public Vector2 Pivot { get => _pivot; set => SetSizing(ref _pivot, value); }
    public Vector2 SizeDelta { get => _sizeDelta; set => SetSizing(ref _sizeDelta, value); }

    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition;
        set
        {
            if (_anchoredPosition == value) return;
            _anchoredPosition = value;
            MarkTransformDirty();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            if (_localScale == value) return;
            _localScale = value;
            MarkTransformDirty();
        }
    }

    /// <summary>Rotation about the z axis in degrees, counter-clockwise.</summary>
    public float LocalRotation
    {
        get => _rotation;
        set
        {
            if (_rotation == value) return;
            _rotation = value;
            MarkTransformDirty();
        }
    }

    /// <summary>The rectangle in its own space: the pivot is the origin.</summary>
    public Rect Rect
    {
        get
        {
            Refresh();
            return _rect;
        }
    }

    /// <summary>The pivot's position in the parent's space (whose origin is the parent's pivot).</summary>
    public Vector3 LocalPosition
    {
        get
        {
            Refresh();
            return new Vector3(_localPosition, _positionZ);
        }
        set
        {
            _positionZ = value.Z;
            AnchoredPosition = new Vector2(value.X, value.Y) - AnchorReferencePoint();
        }
    }

    /// <summary>The pivot's position in world (canvas) space.</summary>
    public Vector3 Position
    {
        get
        {
            Refresh();
            return new Vector3(_world.Translation, _positionZ);
        }
        set
        {
            var parentWorld = Parent?.WorldMatrix ?? Matrix3x2.Identity;
            if (!Matrix3x2.Invert(parentWorld, out var inverse)) return; // a parent scaled to zero: no position to solve for
            var local = Vector2.Transform(new Vector2(value.X, value.Y), inverse);
            LocalPosition = new Vector3(local, value.Z);
        }
    }

    /// <summary>Own space to world space: scale, then rotation, then the local position, then the parent's.</summary>
    public Matrix3x2 WorldMatrix
    {
        get
        {
            Refresh();
            return _world;
        }
    }

    public Vector2 OffsetMin
    {
        get => _anchoredPosition - _sizeDelta * _pivot;
        set
        {
            var change = value - OffsetMin;
            SizeDelta = _sizeDelta - change;
            AnchoredPosition = _anchoredPosition + change * (Vector2.One - _pivot);
        }
    }

    public Vector2 OffsetMax
    {
        get => _anchoredPosition + _sizeDelta * (Vector2.One - _pivot);
        set
        {
            var change = value - OffsetMax;
            SizeDelta = _sizeDelta + change;
            AnchoredPosition = _anchoredPosition + change * _pivot;
        }
    }

    /// <summary>Sets the size along one axis to <paramref name="size"/>, whatever the anchors span.</summary>
    public void SetSizeWithCurrentAnchors(Axis axis, float size)
    {
        var parentSize = ParentRectValue().Size;
        var d = _sizeDelta;
        int i = (int)axis;
        float span = i == 0 ? (_anchorMax.X - _anchorMin.X) * parentSize.X : (_anchorMax.Y - _anchorMin.Y) * parentSize.Y;
        if (i == 0) d.X = size - span;
        else d.Y = size - span;
        SizeDelta = d;
    }

    /// <summary>Stretches over the whole parent: anchors (0,0)-(1,1), no offsets.</summary>
    public void Stretch()
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SizeDelta = Vector2.Zero;
        AnchoredPosition = Vector2.Zero;
    }

    private void SetSizing(ref Vector2 field, Vector2 value)
    {
        if (field == value) return;
        field = value;
        MarkTransformDirty();
        World.MarkLayoutDirty();
    }

    internal void MarkTransformDirty()
    {
        if (_dirty) return;
        _dirty = true;
        var children = GameObject.Children;
        for (int i = 0; i < children.Count; i++) children[i].RectTransform.MarkTransformDirty();
    }

    private Rect ParentRectValue() => Parent is { } p ? p.Rect : GameObject.World.CanvasRect;

    private Vector2 AnchorReferencePoint()
    {
        var parentRect = ParentRectValue();
        return parentRect.Min + parentRect.Size * Vector2.Lerp(_anchorMin, _anchorMax, _pivot);
    }

    private void Refresh()
    {
        if (!_dirty) return;
        var parent = Parent;
        var parentRect = parent is null ? GameObject.World.CanvasRect : parent.Rect;
        var size = parentRect.Size * (_anchorMax - _anchorMin) + _sizeDelta;
        _rect = new Rect(-_pivot.X * size.X, -_pivot.Y * size.Y, size.X, size.Y);
        _localPosition = parentRect.Min + parentRect.Size * Vector2.Lerp(_anchorMin, _anchorMax, _pivot) + _anchoredPosition;
        var local = Matrix3x2.CreateScale(_localScale.X, _localScale.Y)
                    * Matrix3x2.CreateRotation(_rotation * (MathF.PI / 180f))
                    * Matrix3x2.CreateTranslation(_localPosition);
        _world = parent is null ? local : local * parent.WorldMatrix;
        _inverseValid = false;
        _dirty = false;
    }
}
