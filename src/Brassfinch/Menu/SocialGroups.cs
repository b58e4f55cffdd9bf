using Brassfinch.Core;
using Brassfinch.Services;
using Brassfinch.Story.Core;

namespace Brassfinch.Menu;

/// <summary>The game's social group: its Russian-language page for a player in Russian, the other page for everyone else.</summary>
public sealed class SocialGroups
{
    public const string RU_GROUP = "SocialGroupRU";
    public const string GROUP = "SocialGroup";

    /// <summary>True when the deployment gives a group page for either language: the menu's button shows.</summary>
    public static bool HasGroup() => DeploymentLinks.Has(links => links.SocialGroupRU) || DeploymentLinks.Has(links => links.SocialGroup);

    public void OpenGroup()
    {
        var isRussian = GameApplication.Strings.GetCurrentLanguage() == StringData.RU_CODE;
        if (isRussian)
            ExternalLinks.Open(links => links.SocialGroupRU, "the Russian-language group");
        else
            ExternalLinks.Open(links => links.SocialGroup, "the social group");
        GameApplication.Analytics?.OnSocialButtonPress(isRussian ? RU_GROUP : GROUP);
    }
}
