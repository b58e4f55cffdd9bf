using Brassfinch.Engine.Logging;
using Brassfinch.Story.Core;
using Brassfinch.Story.Minigames;

namespace Brassfinch.Story;

public sealed partial class Quest
{
    /// <summary>
    /// Advances by <paramref name="time"/> seconds. Positions that take no time are passed at once, and
    /// time left over when a countdown ends is carried on to the next countdown in the same call.
    /// </summary>
    public void Update(float time)
    {
        var passes = 0;
        while (time > 0)
        {
            if (Mode is QuestMode.Choosing or QuestMode.GameOver)
                return;
            if (++passes > MAX_PASSES)
                throw new GameDataException($"Chapter \"{Cursor.Dialogue.Name}\", near node {Cursor.Current?.ID}: positions that take no time form a cycle.");

            if (Mode is QuestMode.Typing or QuestMode.StandingBy)
            {
                var data = Cursor.EventData!;
                // A wait counts story seconds at its pace; a typing delay always counts seconds of play.
                var rate = Mode == QuestMode.StandingBy ? WaitPacing.Rate(WaitPace, data.StandingByTime) : 1f;
                var needed = TimeLeft / rate;
                if (time < needed)
                {
                    TimeLeft -= time * rate;
                    return;
                }
                time -= needed;
                TimeLeft = 0;
                if (Mode == QuestMode.Typing)
                {
                    if (DeliverMessage(data))
                        continue;
                }
                else
                {
                    Push(QuestEventType.EndStandingBy, data);
                }
            }
            else if (Mode == QuestMode.Minigame && !FinishMinigame(time))
            {
                return;
            }

            Advance();
        }
    }

    /// <summary>The typed message arrives; true when it began another chapter (which processed its first position).</summary>
    private bool DeliverMessage(QuestEventData data)
    {
        Push(data.IsPhoto ? QuestEventType.Photo : QuestEventType.Message, data);
        if (!data.IsEnd)
            return false;
        if (data.IsWin || data.IsFail)
        {
            Push(QuestEventType.GameOver, data);
            Mode = QuestMode.GameOver;
            return false;
        }
        if (data.NextChapter.Length == 0)
            return false;
        Push(QuestEventType.EndChapter, data);
        LoadChapter(data.NextChapter);
        return true;
    }

    /// <summary>False while the minigame goes on; true once it is processed or there is none to play.</summary>
    private bool FinishMinigame(float time)
    {
        Minigame ??= Cursor.Current is { } node ? _createMinigame(node) : null;
        // A tag the factory does not know: the position is passed over without an end event.
        if (Minigame is null)
            return true;
        Minigame.Update(time);
        if (!Minigame.Processed)
            return false;
        var end = (EndMinigameEvent)GameEventFactory.Create(QuestEventType.EndMinigame, Cursor.EventData!)!;
        end.IsSkipped = Minigame.Skipped;
        EventManager.PushState(end);
        Minigame = null;
        return true;
    }

    /// <summary>The regular step on: only here does reaching a key point record one.</summary>
    private void Advance()
    {
        _leftNodeID = Cursor.Current?.ID ?? _leftNodeID;
        Cursor.NextMessage();
        if (Cursor.EventData is { IsKeyPoint: true } data)
            Push(QuestEventType.KeyPoint, data);
        ProccessCurrentNode();
    }

    /// <summary>Decides what the position reached means, records it and sets the mode.</summary>
    private void ProccessCurrentNode()
    {
        var unlocks = 0;
        while (Cursor.EventData is { } data)
        {
            if (!data.IsUnlock)
            {
                Decide(data);
                return;
            }
            if (++unlocks > MAX_PASSES)
                throw new GameDataException($"Chapter \"{Cursor.Dialogue.Name}\", node {data.NodeID}: \"UNLOCK\" nodes form a cycle.");
            // Passed once as a whole, by its first text: stepping through its phrases would meet the
            // same tag on each of them and come back to the first reply for ever.
            _leftNodeID = data.NodeID;
            Cursor.PassByFirstText();
        }
        EndPath();
    }

    private void Decide(QuestEventData data)
    {
        if (data.IsUnlockAds)
        {
            Mode = QuestMode.Idle;
            Push(QuestEventType.UnlockAds, data);
        }
        else if (data.IsPlayer)
        {
            Mode = QuestMode.Choosing;
            Push(QuestEventType.Choice, data);
        }
        else if (data.IsMinigame)
        {
            Mode = QuestMode.Minigame;
            if (Minigame is null)
                Push(QuestEventType.StartMinigame, data);
        }
        else if (data.IsWaiting)
        {
            Mode = QuestMode.StandingBy;
            TimeLeft = data.StandingByTime;
            Push(QuestEventType.StartStandingBy, data);
        }
        else if (data.IsNote)
        {
            Mode = QuestMode.Idle;
            Push(QuestEventType.Note, data);
        }
        else if (data.IsMusic)
        {
            Mode = QuestMode.Idle;
            var music = (MusicEvent)GameEventFactory.Create(QuestEventType.Music, data)!;
            Progress.MusicID = music.ID;
            EventManager.PushState(music);
        }
        else if (data.IsOnline)
        {
            Mode = QuestMode.Idle;
            var online = (OnlineStatusEvent)GameEventFactory.Create(QuestEventType.OnlineStatus, data)!;
            if (Data.Reactions.GetSpeaker(data.MessageType) is { } speaker)
                speaker.OnlineStatus = online.Value ? OnlineStatus.Online : OnlineStatus.Offline;
            EventManager.PushState(online);
        }
        else
        {
            Mode = QuestMode.Typing;
            TimeLeft = MessagesDelay;
            if (data.IsKarma)
                JumpOnAttitude(data);
            else
                Push(QuestEventType.Typing, data);
        }
    }

    /// <summary>The speaker's attitude level names where the story goes on; nothing is recorded here.</summary>
    private void JumpOnAttitude(QuestEventData data)
    {
        foreach (var each in Interlocutors)
            OnKarma?.Invoke(each.InterlocutorType.ToString(), each.AttitudeValue);
        var partner = Data.Reactions.GetSpeaker(data.MessageType);
        if (partner is null)
            _log.Warning($"Chapter \"{data.CurrentChapter}\", node {data.NodeID}: a \"KARMA\" ending spoken by {data.MessageType}, who has no attitude; the story ends here.");
        GoToNode(partner?.GetNextNodeAccordingToAttitude() ?? -1, 0);
    }
}
