namespace Brassfinch.Story.Minigames.Word;

/// <summary>The password: typed in any letter case, as many attempts as the player likes.</summary>
public sealed class PasswordMinigame : Minigame
{
    public PasswordMinigame(string password, string description)
        : base(MinigameType.Password, description)
    {
        Password = password;
    }

    public string Password { get; }

    public void Enter(string? password)
    {
        if (string.Equals((password ?? "").ToLowerInvariant(), Password.ToLowerInvariant(), StringComparison.Ordinal))
            Win();
    }

    protected override void DoUpdate(float time)
    {
    }
}
