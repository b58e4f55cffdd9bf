/*
 * Takes achievement state through a SavesManager to a stored file and back. Start builds a new
 * manager and system over the same test storage, so calling it twice in one test plays a restart.
 * Events change the state in memory, and Update writes it out.
 */
using System.Text.Json.Nodes;
using Brassfinch.Story.Achievements;
using Brassfinch.Story.Core.Saves;
using Brassfinch.Tests.Chapters;
using Brassfinch.Tests.Support;

namespace Brassfinch.Tests.Achievements;

/// <summary>The achievements' section of "User.json": exact keys, the rules' memory, and reading it back.</summary>
public class AchievementSaveTests
{
    private readonly TestSaves _saves = new();

    private (SavesManager Manager, AchievementsSystem System) Start()
    {
        var manager = new SavesManager(_saves.Storage, TestSaves.USER_FILE);
        var system = new AchievementsSystem(
        [
            new AchievementOops { ID = "oops", IsHidden = true },
            new AchievementGamer { ID = "gamer", Count = 3 },
        ]);
        system.Initialize();
        // Comes after Initialize, as in the harness, and before any event, so that events act on
        // the records bound from the file.
        manager.ApplyStateTo(system);
        return (manager, system);
    }

    [Fact]
    public void TheAchievementsSectionHoldsExactlyItsKeys()
    {
        var (manager, system) = Start();
        system.OnEvent(StoryEvents.EndMinigame("Lake_03", 5));
        system.OnEvent(StoryEvents.GameOver("Lake_03", 9, success: false));

        manager.Update(0f);

        var section = JsonNode.Parse(_saves.Files.Text(TestSaves.USER_FILE))!["Achievements"]!.ToJsonString();
        // Comparing the whole text pins key names, key order and entry order. The hidden "oops" is
        // saved as revealed because completing it reveals it too.
        Assert.Equal(
            """{"AchievementsEntries":[{"ID":"oops","IsRevealed":true,"IsCompleted":true,"CustomData":"","Count":0},""" +
            """{"ID":"gamer","IsRevealed":true,"IsCompleted":false,"CustomData":";Lake_03-5","Count":1}]}""",
            section);
    }

    [Fact]
    public void ARestartGoesOnCountingFromTheSavedMemory()
    {
        var (manager, system) = Start();
        system.OnEvent(StoryEvents.EndMinigame("Lake_03", 5));
        manager.Update(0f);

        // Lake_03-5 is already in the loaded CustomData and is not counted again, so only
        // Woods_02-7 raises the count from 1 to 2.
        var (_, again) = Start();
        again.OnEvent(StoryEvents.EndMinigame("Lake_03", 5));
        again.OnEvent(StoryEvents.EndMinigame("Woods_02", 7));

        var gamer = again.Achievements[1];
        Assert.Equal((2, ";Lake_03-5;Woods_02-7"), (gamer.Progress, gamer.State.CustomData));
        Assert.False(again.Achievements[0].IsRevealed);
    }
}
