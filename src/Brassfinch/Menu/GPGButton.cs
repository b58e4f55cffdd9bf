using Brassfinch.Core;
using Brassfinch.Engine;
using Brassfinch.Engine.Drawing;
using Brassfinch.Engine.Images;

namespace Brassfinch.Menu;

/// <summary>
/// The game-services button: signed out it signs in, signed in it opens the platform's achievement list.
/// A sign-out on the platform's own screen is noticed within a frame and stops the automatic sign-in.
/// </summary>
public sealed class GPGButton : Component
{
    public Texture? LoginIcon;
    public Texture? AchievementsIcon;
    public Image? ButtonImage;

    /// <summary>The sign-in state the icon shows.</summary>
    public bool IsLoggedIn { get; private set; }

    public void Click()
    {
        if (GameApplication.GPG.IsSignedIn)
            GameApplication.GPG.ShowAchievements();
        else
            GameApplication.GPG.SignIn();
    }

    protected override void Start()
    {
        IsLoggedIn = GameApplication.GPG.IsSignedIn;
        UpdateIcon();
    }

    protected override void Update()
    {
        var gpg = GameApplication.GPG;
        if (gpg.IsSignedIn == IsLoggedIn)
            return;
        IsLoggedIn = gpg.IsSignedIn;
        UpdateIcon();
        if (!IsLoggedIn)
            gpg.SignOut();
    }

    private void UpdateIcon()
    {
        if (ButtonImage is not null)
            ButtonImage.Texture = IsLoggedIn ? AchievementsIcon : LoginIcon;
    }
}
