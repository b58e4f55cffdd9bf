using Brassfinch.Core;
using Brassfinch.Engine.IO;
using Brassfinch.Story.Core;

namespace Brassfinch.Services;

/// <summary>
/// The web addresses of a deployment, from "Links.json" in the data folder: the store page and the
/// others the menu opens. A missing file or address opens nothing, and its button is not shown; so is
/// a placeholder on the documentation domains (example.org and the like), which leads nowhere real.
/// (The privacy policy is no address: it ships with the game and opens inside it.)
/// </summary>
public sealed class DeploymentLinks
{
    public const string FILE_NAME = "Links.json";

    public string StorePage { get; set; } = "";
    public string MoreGames { get; set; } = "";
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

    /// <summary>True for an address that can lead somewhere: absolute http or https, on a host that is not a placeholder.</summary>
    public static bool IsReal(string? url)
    {
        if (!Uri.TryCreate(url?.Trim(), UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
            return false;
        var host = uri.IdnHost.TrimEnd('.').ToLowerInvariant();
        return !_placeholderDomains.Any(domain => host == domain || host.EndsWith("." + domain, StringComparison.Ordinal));
    }

    /// <summary>Whether the deployment gives a real address for what <paramref name="address"/> picks.</summary>
    public static bool Has(Func<DeploymentLinks, string> address) => IsReal(address(Load()));

    // Reserved for examples in documentation: an address there is a stand-in nobody has filled in.
    private static readonly string[] _placeholderDomains = ["example.org", "example.com", "example.net"];

}
