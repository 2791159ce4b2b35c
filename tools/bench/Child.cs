/*
 * Wraps a started process so that its failures surface as a StartupException naming the program.
 * Callers either read single lines while it runs, as a sign that it is ready, or call Finish for
 * its whole output. Disposing ends it in either case.
 */
using System.ComponentModel;
using System.Diagnostics;
using Tazzle.Desktop;

namespace Tazzle.Tools;

/// <summary>A process that the benchmark started, and ends when it is done with it.</summary>
internal sealed class Child : IDisposable
{
    private readonly Process _process;

    /// <param name="display">The X display to run it on.</param>
    public Child(string program, string[] arguments, string? display = null)
    {
        try
        {
            _process = Process.Start(new ProcessStartInfo(program, arguments)
            {
                RedirectStandardOutput = true,
                Environment = { ["DISPLAY"] = display, ["SDL_VIDEO_DRIVER"] = "x11", ["LIBGL_ALWAYS_SOFTWARE"] = "1" },
            })!;
        }
        catch (Win32Exception exception)
        {
            throw new StartupException($"{program} cannot be run: {exception.Message}");
        }
    }

    public TimeSpan ProcessorTime
    {
        get
        {
            ThrowIfEnded();
            // Drops what Process may have cached, so that two readings can be subtracted.
            _process.Refresh();
            return _process.TotalProcessorTime;
        }
    }

    /// <summary>
    /// Blocks until a line arrives. Null means that the output was closed without one, which counts
    /// as a failure.
    /// </summary>
    public string ReadLine() => _process.StandardOutput.ReadLine() ?? throw Failure("said nothing");

    /// <returns>All that it printed.</returns>
    public string Finish()
    {
        // Read before waiting: a child that fills the pipe would otherwise stall, and the wait
        // would never end.
        string output = _process.StandardOutput.ReadToEnd();
        _process.WaitForExit();
        return _process.ExitCode == 0 ? output : throw Failure($"failed.\n{output}");
    }

    public void ThrowIfEnded()
    {
        if (_process.HasExited)
            throw Failure("ended early");
    }

    public void Dispose()
    {
        _process.Kill();
        // Kill only asks for the end; waiting makes sure the process is gone before its display or
        // folder is.
        _process.WaitForExit();
        _process.Dispose();
    }

    private StartupException Failure(string what) => new($"{_process.StartInfo.FileName} {what}");
}
