/*
 * Sends the same three messages to two memory logs and a console log and checks that each keeps
 * those at or above its own level.
 */
using Brassfinch.Engine.Logging;

namespace Brassfinch.Engine.Tests.Logging;

public class LogTests
{
    [Fact]
    public void Each_log_keeps_its_own_minimum_level()
    {
        var everything = new MemoryLog();
        var problems = new MemoryLog(LogLevel.Warning);
        var text = new StringWriter();
        ILog[] logs = [everything, problems, new ConsoleLog(text, LogLevel.Info)];

        foreach (var log in logs)
        {
            log.Debug("frame 1");
            log.Warning("Image is null!");
            log.Error("Saves/User.json cannot be written");
        }

        Assert.Equal(3, everything.Entries.Count);
        Assert.Equal([LogLevel.Warning, LogLevel.Error], problems.Entries.Select(e => e.Level));
        Assert.True(problems.Contains(LogLevel.Warning, "Image is null"));
        // Contains needs the level and a part of the text to match in one entry: the text exists,
        // but as a warning.
        Assert.False(problems.Contains(LogLevel.Error, "Image is null"));
        Assert.Equal("[Warning] Image is null!\n[Error] Saves/User.json cannot be written\n", text.ToString().ReplaceLineEndings("\n"));
    }
}
