/*
 * Checks level filtering across combined logs, and the format and failure behaviour of the file
 * log. A CompositeLog passes messages on to its logs, each of which applies its own minimum level.
 * FileLog writes through a file store and takes its time from a function, so an in-memory store
 * and a fixed clock make its output exact.
 */
using Brassfinch.Engine.IO;
using Brassfinch.Engine.Logging;

namespace Brassfinch.Engine.Tests.Logging;

public class LogTests
{
    [Fact]
    public void Each_log_keeps_its_own_minimum_level_behind_a_composite()
    {
        var everything = new MemoryLog();
        var problems = new MemoryLog(LogLevel.Warning);
        var text = new StringWriter();
        ILog log = new CompositeLog(everything, problems, new ConsoleLog(text, LogLevel.Info));

        log.Debug("frame 1");
        log.Warning("Image is null!");
        log.Error("Saves/User.json cannot be written");

        Assert.Equal(3, everything.Entries.Count);
        Assert.Equal([LogLevel.Warning, LogLevel.Error], problems.Entries.Select(e => e.Level));
        // Contains needs the right level but accepts a part of the message, so the same text asked
        // for as an error isn't found.
        Assert.True(problems.Contains(LogLevel.Warning, "Image is null"));
        Assert.False(problems.Contains(LogLevel.Error, "Image is null"));
        // Line endings are evened out because a text writer's default differs between platforms.
        Assert.Equal("[Warning] Image is null!\n[Error] Saves/User.json cannot be written\n", text.ToString().ReplaceLineEndings("\n"));
    }

    [Fact]
    public void The_file_log_appends_stamped_lines_and_goes_quiet_when_the_file_fails()
    {
        var files = new MemoryFileStore();
        files.CreateDirectory("/saves");
        var log = new FileLog(files, "/saves/log.txt", () => new DateTime(2024, 5, 6, 7, 8, 9));

        log.Info("started");
        log.Debug("not kept");
        log.Warning("Can't push the last view");
        Assert.Equal("2024-05-06 07:08:09 [Info] started\n2024-05-06 07:08:09 [Warning] Can't push the last view\n",
            files.ReadAllText("/saves/log.txt"));

        // Removing the directory makes the next write fail. Error must swallow that failure and
        // record it in IsBroken, so that logging can't bring down its caller.
        files.DeleteDirectory("/saves", recursive: true);
        log.Error("lost");
        Assert.True(log.IsBroken);
    }
}
