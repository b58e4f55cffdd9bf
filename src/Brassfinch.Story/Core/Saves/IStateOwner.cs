namespace Brassfinch.Story.Core.Saves;

/// <summary>A catalogue that takes its saved state from the user save once at start-up (notepad, chapters, achievements).</summary>
public interface IStateOwner<TState>
{
    void ApplyState(TState state);
}
