namespace Brassfinch.Chat.History;

/// <summary>Tells a standing-by clock how many seconds of the current wait are left (0 when none runs).</summary>
public interface IStandingByTimeProvider
{
    float GetTimeLeft();
}
