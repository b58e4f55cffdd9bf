namespace StoryTool.Commands;

/// <summary>The options after the command word.</summary>
internal sealed record CommandOptions(string DataFolder, bool PendingArt)
{
    public const string DEFAULT_DATA = "data";

    /// <summary>The options, or nothing when one is not understood.</summary>
    public static CommandOptions? Parse(string[] args)
    {
        var data = DEFAULT_DATA;
        var pendingArt = false;
        for (var i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                case "--data" when i + 1 < args.Length:
                    data = args[++i];
                    break;
                case "--pending-art":
                    pendingArt = true;
                    break;
                default:
                    return null;
            }
        }
        return new CommandOptions(Path.GetFullPath(data), pendingArt);
    }
}
