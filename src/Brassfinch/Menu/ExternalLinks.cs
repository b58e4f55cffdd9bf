using Brassfinch.Core;
using Brassfinch.Engine.Logging;
using Brassfinch.Services;

namespace Brassfinch.Menu;

/// <summary>Opens one of the deployment's web addresses (data "Links.json") through the device, which refuses anything but http and https.</summary>
public static class ExternalLinks
{
    /// <summary>An address the deployment left empty (or as a placeholder) is noted in the log and opens nothing.</summary>
    public static void Open(Func<DeploymentLinks, string> address, string what)
    {
        var url = address(DeploymentLinks.Load());
        var services = GameApplication.Services;
        if (!DeploymentLinks.IsReal(url))
        {
            services.Log.Warning($"\"{DeploymentLinks.FILE_NAME}\" has no address for {what}");
            return;
        }
        services.Device.OpenUrl(url);
    }
}
