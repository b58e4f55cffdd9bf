namespace Brassfinch.Story;

/// <summary>A subsystem that hears the quest events of the types it subscribed to.</summary>
public interface IEventListener
{
    void OnEvent(QuestEvent questEvent);
}
