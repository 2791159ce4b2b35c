using System.Globalization;
using System.Text;

namespace Tazzle.Engine;

/// <summary>
/// The log in a folder. When <c>log.txt</c> is full it takes the place of <c>log.old.txt</c>, so the two never hold
/// more than twice the cap. Safe from any thread.
/// </summary>
/// <param name="console">Also gets the warnings and errors.</param>
public sealed class FileLog(string folder, TimeProvider calendar, TextWriter console, int capInBytes = 512 * 1024)
{
    private readonly Lock _gate = new();
    private readonly string _path = Path.Join(folder, "log.txt");
    private bool _hasWarned;

    public void Write(LogEntry entry)
    {
        string text = $"{entry.Level}: {entry.Message}";
        string time = calendar.GetLocalNow().ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
        lock (_gate)
        {
            if (entry.Level != LogLevel.Info)
                console.WriteLine(text);

            TryAppend(Encoding.UTF8.GetBytes($"{time} {text}{Environment.NewLine}"));
        }
    }

    private void TryAppend(ReadOnlySpan<byte> line)
    {
        line = line[..Math.Min(line.Length, capInBytes)];
        try
        {
            if (new FileInfo(_path) is { Exists: true } file && file.Length + line.Length > capInBytes)
                file.MoveTo(Path.Join(folder, "log.old.txt"), overwrite: true);

            File.AppendAllBytes(_path, line);
        }
        catch (Exception exception) when (SafeFile.IsDiskTrouble(exception))
        {
            if (!_hasWarned)
                console.WriteLine($"{LogLevel.Warning}: The data folder cannot be written: {exception.Message}");

            _hasWarned = true;
        }
    }
}
