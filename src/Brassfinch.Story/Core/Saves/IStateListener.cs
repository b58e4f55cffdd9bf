namespace Brassfinch.Story.Core.Saves;

/// <summary>Told whenever a saved record it listens to has changed and must be written.</summary>
public interface IStateListener
{
    void StateChanged();
}
