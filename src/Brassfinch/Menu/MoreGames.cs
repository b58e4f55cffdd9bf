namespace Brassfinch.Menu;

/// <summary>The maker's list of games in the store.</summary>
public sealed class MoreGames
{
    public void ShowMoreGames() => ExternalLinks.Open(links => links.MoreGames, "the maker's games");
}
