/*
 * Loads ServicesSettings from the repository's own data folders and checks its platform ids
 * against the achievements, then feeds broken JSON from a test file store to check the errors.
 * RepositoryRoot finds the folders from the path this source had when it was compiled, so the
 * tests on real files need the source tree to be in that place when they run.
 */
using System.Runtime.CompilerServices;
using Brassfinch.Engine.IO;
using Brassfinch.Story.Achievements;
using Brassfinch.Story.Core;
using Brassfinch.Story.Services;
using Brassfinch.Tests.Support;

namespace Brassfinch.Tests.Services;

/// <summary>"Services.json": the shipped and fixture settings load, and broken ones name the file and member.</summary>
public class ServicesSettingsTests
{
    private const string PATH = "/data/Services.json";

    [Fact]
    public void TheShippedSettingsListTwentySixPlatformIds()
    {
        var settings = ServicesSettings.Load(new RealFileStore(), Path.Join(RepositoryRoot(), "data", ServicesSettings.FILE_NAME));

        // Adding or removing a platform id in the shipped settings means changing this number and
        // the test's name with it.
        Assert.Equal(26, settings.AchievementIDs.Count);
    }

    [Fact]
    public void TheFixtureSettingsKnowEveryFixtureAchievement()
    {
        var files = new RealFileStore();
        var data = new FileSystem(Path.Join(RepositoryRoot(), "tests", "data"));

        var settings = ServicesSettings.Load(files, data.GetPath(ServicesSettings.FILE_NAME));
        var achievements = AchievementsLoader.Load(files, data.GetPath(AchievementsSystem.FILE_NAME));

        // Sorted lists are compared whole, so an id missing on either side, or used twice on one
        // side only, fails the test.
        Assert.Equal(achievements.Select(a => a.GPGID).Order(), settings.AchievementIDs.Order());
    }

    /// <summary>The story team's achievements must name platform ids the deployment has (no file yet means no achievements).</summary>
    [Fact]
    public void TheShippedAchievementsUseOnlyShippedPlatformIds()
    {
        var files = new RealFileStore();
        var data = new FileSystem(Path.Join(RepositoryRoot(), "data"));

        var settings = ServicesSettings.Load(files, data.GetPath(ServicesSettings.FILE_NAME));
        var achievements = AchievementsLoader.Load(files, data.GetPath(AchievementsSystem.FILE_NAME));

        // Checked in one direction only: the settings may list ids that no achievement uses yet,
        // and an empty list of achievements passes.
        Assert.All(achievements, a => Assert.Contains(a.GPGID, settings.AchievementIDs));
    }

    /// <summary>
    /// The member path points at the offending element by its index from zero. A repeated id is
    /// reported where it appears again, so "a", "b", "a" names index 2.
    /// </summary>
    [Theory]
    [InlineData("""{ "AchievementIDs": [ "a", "" ] }""", "$.AchievementIDs[1]", "empty")]
    [InlineData("""{ "AchievementIDs": [ "a", "b", "a" ] }""", "$.AchievementIDs[2]", "\"a\" appears twice")]
    [InlineData("""{ "AchievementIDs": [ 1 ] }""", "$.AchievementIDs[0]", "")]
    public void BrokenSettingsNameTheFileAndTheMember(string json, string member, string problem)
    {
        var error = Assert.Throws<JsonDataException>(() => ServicesSettings.Load(new TestFileStore().Add(PATH, json), PATH));

        Assert.Equal((PATH, member), (error.FilePath, error.Member));
        Assert.Contains(problem, error.Message);
    }

    /// <summary>
    /// The compiler fills in the path of this source file, so callers must leave the argument out.
    /// From the Services folder three steps up lead through Brassfinch.Tests and tests to the
    /// repository root; moving this file to another depth means changing the number of steps.
    /// </summary>
    private static string RepositoryRoot([CallerFilePath] string callerFile = "") =>
        Path.GetFullPath(Path.Join(Path.GetDirectoryName(callerFile), "..", "..", ".."));
}
