using Brassfinch;
using StoryTool.Loading;

namespace StoryTool.Coverage;

/// <summary>
/// Plays the story from "01_Cellar" with the game's own cursor and attitude rules, choosing replies at
/// random: replies move the partners' attitudes, KARMA jumps by level, chapter endings load the next
/// chapter, and a lost game rewinds to the last key point (or chapter start) with the attitudes of then.
/// Waits, minigames and typing take no part in where the story goes, so they pass at once.
/// </summary>
internal sealed class PlaythroughWalker(StoryFolder story)
{
    public const string START_CHAPTER = "01_Cellar";
    private const int MAX_POSITIONS = 20000;
    private const int MAX_REWINDS = 30;

    /// <summary>Where one run went: every (chapter, node) reached, the endings in order, and how it stopped.</summary>
    public sealed record Run(HashSet<(string Chapter, int Node)> Nodes, List<(string Chapter, int Node, bool Success)> Endings, string Stop);

    private sealed record KeyPoint(string Chapter, int Node, int Index, int Magpie, int Helga);

    public Run Play(int seed)
    {
        var random = new Random(seed);
        var nodes = new HashSet<(string, int)>();
        var endings = new List<(string, int, bool)>();
        var reactions = story.Reactions;
        reactions.ApplyState(new ReactionsState());
        var magpie = reactions.GetInterlocutor(InterlocutorType.Magpie)!;
        var helga = reactions.GetInterlocutor(InterlocutorType.Helga)!;

        var chapter = START_CHAPTER;
        var cursor = Enter(chapter, out var keyPoint, magpie, helga);
        var rewinds = 0;
        var regularAdvance = false;
        for (var step = 0; step < MAX_POSITIONS; step++)
        {
            var data = cursor.EventData;
            if (data is null)
                return new Run(nodes, endings, $"stalled in {chapter} after node {cursor.Current?.ID}");
            nodes.Add((chapter, data.NodeID));
            if (data.IsKeyPoint && regularAdvance)
                keyPoint = new KeyPoint(chapter, data.NodeID, data.MessageIndex, magpie.AttitudeValue, helga.AttitudeValue);
            regularAdvance = true;

            if (data.IsUnlock)
            {
                cursor.MakeChoice(0);
                cursor.NextMessage();
            }
            else if (data.IsPlayer)
            {
                var reply = random.Next(2);
                foreach (var entry in reactions.GetReactionEntries(chapter, data.NodeID, reply) ?? [])
                {
                    var partner = reactions.GetInterlocutor(entry.Interlocutor);
                    if (partner is not null)
                        partner.AttitudeValue += entry.AttitudeValue;
                }
                cursor.MakeChoice(reply);
                cursor.NextMessage();
                regularAdvance = false;
            }
            else if (data.IsKarma)
            {
                var partner = reactions.GetSpeaker(data.MessageType);
                cursor.SetNode(partner?.GetNextNodeAccordingToAttitude() ?? -1, 0);
                regularAdvance = false;
            }
            else if (data.IsWin)
            {
                endings.Add((chapter, data.NodeID, true));
                return new Run(nodes, endings, "won");
            }
            else if (data.IsFail)
            {
                endings.Add((chapter, data.NodeID, false));
                if (++rewinds > MAX_REWINDS)
                    return new Run(nodes, endings, "gave up after lost games");
                chapter = keyPoint.Chapter;
                cursor = new NodeTraveller(story.Chapters[chapter], reactions);
                cursor.SetNode(keyPoint.Node, keyPoint.Index);
                magpie.AttitudeValue = keyPoint.Magpie;
                helga.AttitudeValue = keyPoint.Helga;
                regularAdvance = false;
            }
            else if (data.IsEnd)
            {
                if (!story.Chapters.ContainsKey(data.NextChapter))
                    return new Run(nodes, endings, $"no chapter \"{data.NextChapter}\"");
                chapter = data.NextChapter;
                cursor = Enter(chapter, out keyPoint, magpie, helga);
                regularAdvance = false;
            }
            else
            {
                cursor.NextMessage();
            }
        }
        return new Run(nodes, endings, "too long: a loop?");
    }

    // Entering a chapter is a key point of its own.
    private NodeTraveller Enter(string chapter, out KeyPoint keyPoint, Interlocutor magpie, Interlocutor helga)
    {
        var cursor = new NodeTraveller(story.Chapters[chapter], story.Reactions);
        keyPoint = new KeyPoint(chapter, story.Chapters[chapter].StartID, 0, magpie.AttitudeValue, helga.AttitudeValue);
        return cursor;
    }
}
