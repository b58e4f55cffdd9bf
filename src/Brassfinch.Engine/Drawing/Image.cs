using System.Numerics;
using Brassfinch.Engine.Images;
using Brassfinch.Engine.Layout;

namespace Brassfinch.Engine.Drawing;

/// <summary>
/// A picture or a plain shape filling the rectangle. With a texture it shows the texture tinted
/// by <see cref="Graphic.Color"/> (pictures that code tints are white masks); without one it is a
/// rectangle of the colour, with rounded corners when <see cref="CornerRadius"/> is above 0.
/// Filled images show only <see cref="FillAmount"/> of themselves; sliced ones keep their borders.
/// It reports the texture's size as its preferred size.
/// </summary>
public sealed class Image : Graphic, ILayoutElement
{
    private Texture? _texture;
    private ImageType _type;
    private Vector4 _sliceBorder;
    private float _pixelsPerUnit = 1f;
    private float _fillAmount = 1f;

    public Texture? Texture
    {
        get => _texture;
        set
        {
            if (_texture == value) return;
            _texture = value;
            if (value is not null) Host.EnsureTextureLoaded(value);
            World.MarkLayoutDirty();
        }
    }

    public ImageType Type
    {
        get => _type;
        set
        {
            if (_type == value) return;
            _type = value;
            World.MarkLayoutDirty();
        }
    }

    /// <summary>Nine-slice borders in texture pixels: left, bottom, right, top.</summary>
    public Vector4 SliceBorder
    {
        get => _sliceBorder;
        set
        {
            _sliceBorder = value;
            World.MarkLayoutDirty();
        }
    }

    /// <summary>Texture pixels per canvas unit: 2 draws a picture at half its pixel size (and its slice borders too).</summary>
    public float PixelsPerUnit
    {
        get => _pixelsPerUnit;
        set
        {
            if (!(value > 0f) || float.IsInfinity(value)) throw new ArgumentOutOfRangeException(nameof(value), value, "Pixels per unit must be a finite number > 0");
            _pixelsPerUnit = value;
            World.MarkLayoutDirty();
        }
    }

    /// <summary>The part of the texture shown, normalised, y up from the bottom-left.</summary>
    public Rect UvRect { get; set; } = new(0f, 0f, 1f, 1f);

    public FillMethod FillMethod { get; set; } = FillMethod.Radial360;

    /// <summary>0..1 of the image shown, for <see cref="ImageType.Filled"/>.</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Where the fill starts: a <see cref="RadialOrigin"/> for radial fills; 0 left/bottom, 1 right/top otherwise.</summary>
    public int FillOrigin { get; set; }

    public bool FillClockwise { get; set; } = true;

    /// <summary>Corner radius in canvas units for a shape without texture.</summary>
    public float CornerRadius { get; set; }

    /// <summary>Shrinks the drawn picture to keep the texture's proportions inside the rectangle.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>The texture's size in canvas units.</summary>
    public Vector2 NativeSize => _texture is null ? Vector2.Zero : new Vector2(_texture.Width, _texture.Height) / _pixelsPerUnit;

    /// <summary>Sizes the rectangle to the texture (anchors kept).</summary>
    public void SetNativeSize()
    {
        if (_texture is null) return;
        RectTransform.SetSizeWithCurrentAnchors(Axis.Horizontal, NativeSize.X);
        RectTransform.SetSizeWithCurrentAnchors(Axis.Vertical, NativeSize.Y);
    }

    public float MinWidth => 0f;
    public float MinHeight => 0f;
    public float PreferredWidth => _type == ImageType.Sliced ? (_sliceBorder.X + _sliceBorder.Z) / _pixelsPerUnit : NativeSize.X;
    public float PreferredHeight => _type == ImageType.Sliced ? (_sliceBorder.Y + _sliceBorder.W) / _pixelsPerUnit : NativeSize.Y;
    public float FlexibleWidth => -1f;
    public float FlexibleHeight => -1f;
    public int LayoutPriority => 0;
    public void CalculateLayoutInputHorizontal() { }
    public void CalculateLayoutInputVertical() { }

    protected internal override void Populate(DrawList list, in DrawContext context)
    {
        if (_type == ImageType.Filled && _fillAmount <= 0f) return;
        ref var c = ref AddCommand(list, DrawKind.Image, context);
        c.Texture = _texture;
        c.UvRect = UvRect;
        c.ImageType = _texture is null && _type == ImageType.Sliced ? ImageType.Simple : _type;
        c.SliceBorder = _sliceBorder;
        c.SliceScale = 1f / _pixelsPerUnit;
        c.FillMethod = FillMethod;
        c.FillAmount = _type == ImageType.Filled ? _fillAmount : 1f;
        c.FillOrigin = FillOrigin;
        c.FillClockwise = FillClockwise;
        c.CornerRadius = _texture is null ? MathF.Max(0f, CornerRadius) : 0f;
        if (PreserveAspect && _texture is not null) c.Rect = FitAspect(c.Rect, _texture.Width * UvRect.Width, _texture.Height * UvRect.Height);
    }

    private static Rect FitAspect(Rect rect, float width, float height)
    {
        if (width <= 0f || height <= 0f || rect.IsEmpty) return rect;
        float scale = MathF.Min(rect.Width / width, rect.Height / height);
        var size = new Vector2(width * scale, height * scale);
        var min = rect.Center - size * 0.5f;
        return new Rect(min.X, min.Y, size.X, size.Y);
    }
}
