using Brassfinch.Core;
using Brassfinch.Engine.IO;
using Brassfinch.Story.Core;

namespace Brassfinch.Services;

/// <summary>
/// The web addresses of a deployment, from "Links.json" in the data folder: the store page and the
/// others the menu opens. A missing file or address opens nothing.
/// </summary>
public sealed class DeploymentLinks
{
    public const string FILE_NAME = "Links.json";

    public string StorePage { get; set; } = "";
    public string MoreGames { get; set; } = "";
    public string PrivacyPolicy { get; set; } = "";
    public string SocialGroupRU { get; set; } = "";
    public string SocialGroup { get; set; } = "";

    /// <summary>Where the desktop build sends a player who wants to donate; it has no in-app store.</summary>
    public string Donate { get; set; } = "";

    public static DeploymentLinks Load()
    {
        var files = GameApplication.Services.Files;
        var path = GameApplication.GameFiles.GetPath(FILE_NAME);
        return files.FileExists(path) ? JsonDataLoader.Load<DeploymentLinks>(files, path) : new DeploymentLinks();
    }

}
