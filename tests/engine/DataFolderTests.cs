/*
 * Checks the lock and the log that live in an app's data folder. Each test gets a temporary folder
 * and a StringWriter for the console, both released in Dispose.
 */
namespace Tazzle.Tests.Engine;

public sealed class DataFolderTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();
    private readonly StringWriter _console = new();

    [Fact]
    public void One_copy_at_a_time_holds_a_folder()
    {
        using (var first = FolderLock.TryTake(_folder.FullName))
        {
            Assert.NotNull(first);
            Assert.Null(FolderLock.TryTake(_folder.FullName));
        }

        using var next = FolderLock.TryTake(_folder.FullName);
        Assert.NotNull(next);
    }

    [Fact]
    public void The_log_keeps_its_newest_lines_within_its_cap_and_shows_only_trouble()
    {
        var log = new FileLog(_folder.FullName, new ManualCalendar(), _console, capInBytes: 1000);

        log.Write(new LogEntry(LogLevel.Info, new string('x', 5000)));
        // One entry of 5000 characters is over the cap by itself, so it must be cut short to fit.
        Assert.InRange(_folder.GetFiles().Sum(file => file.Length), 1, 1000);
        for (int i = 0; i < 200; i++)
            log.Write(new LogEntry(i == 199 ? LogLevel.Warning : LogLevel.Info, $"line {i}"));

        // The files together stay between one and two caps: old lines go, but not all at once.
        Assert.InRange(_folder.GetFiles().Sum(file => file.Length), 1000, 2000);
        Assert.EndsWith("Warning: line 199", File.ReadLines(Path.Join(_folder.FullName, "log.txt")).Last());
        Assert.Equal("Warning: line 199", _console.ToString().Trim());
    }

    [Fact]
    public void A_folder_that_cannot_be_written_costs_one_warning_and_keeps_nobody_out()
    {
        string file = Path.Join(_folder.FullName, "file");
        File.WriteAllText(file, "");
        string folder = Path.Join(file, "data");
        // No folder can be made beneath a plain file, so each write to this log fails.
        var log = new FileLog(folder, new ManualCalendar(), _console);

        using var taken = FolderLock.TryTake(folder);
        log.Write(new LogEntry(LogLevel.Info, "one"));
        log.Write(new LogEntry(LogLevel.Info, "two"));

        // Failing to write the lock is not the same as finding it held, so the caller still gets
        // one.
        Assert.NotNull(taken);
        // Two entries were logged, but the failure is told once.
        Assert.StartsWith("Warning: ", Assert.Single(_console.ToString().Trim().Split('\n')));
    }

    public void Dispose()
    {
        _console.Dispose();
        _folder.Delete(recursive: true);
    }
}
