using Brassfinch.Core;
using Brassfinch.Engine;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Images;
using Brassfinch.Engine.Logging;
using Brassfinch.Story.Core;

namespace Brassfinch.Ui.Localization;

/// <summary>A picture with a Russian and an English version, switched with the language.</summary>
public sealed class ImageLocalizer : LanguageFollower
{
    private Image? _image;

    public Texture? RU;
    public Texture? EN;

    /// <summary>Shows the version of the current language; an unset one leaves the image without a picture.</summary>
    public void ApplyLanguage()
    {
        _image ??= GetComponent<Image>();
        if (_image is null)
        {
            Host.Log.Warning("Image is null!");
            return;
        }
        if (EN is null)
            Host.Log.Warning("EN is null!");
        if (RU is null)
            Host.Log.Warning("RU is null!");
        _image.Texture = GameApplication.Strings.GetCurrentLanguage() == StringData.EN_CODE ? EN : RU;
    }

    protected override void Awake() => _image = GetComponent<Image>();

    protected override void OnLanguageChanged() => ApplyLanguage();
}
