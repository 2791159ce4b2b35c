using System.Collections.Concurrent;
using System.ComponentModel;
using System.Diagnostics;
using SkiaSharp;

namespace Tazzle.Engine;

/// <summary>
/// Turns a video's bytes into an endless loop of frames, through an ffmpeg process and a thread of its own.
/// </summary>
internal sealed class VideoDecoder
{
    public const int FramesPerSecond = 30;

    private const int Width = 768;
    private const int Height = 432;

    // Plain containers only: a playlist could have ffmpeg read other files.
    private const string Containers = "mov,matroska,avi,ogg,mpegts,gif";

    private static readonly SKImageInfo FrameInfo = new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Opaque);

    private readonly BlockingCollection<SKImage> _frames = new(boundedCapacity: 3);
    private readonly CancellationTokenSource _stop = new();
    private readonly Thread _thread;

    public VideoDecoder(string program, ReadOnlyMemory<byte> video)
    {
        _thread = new Thread(() => Work(program, video)) { Name = "Video decoder", IsBackground = true };
        _thread.Start();
    }

    /// <returns>The full path of ffmpeg, or null when it is in none of the folders.</returns>
    public static string? FindProgram(string searchPath) => searchPath.Split(Path.PathSeparator)
        .Where(Path.IsPathFullyQualified)
        .Select(folder => Path.Join(folder, OperatingSystem.IsWindows() ? "ffmpeg.exe" : "ffmpeg"))
        .FirstOrDefault(File.Exists);

    /// <returns>The next frame, for the caller to dispose; null if none is ready in time.</returns>
    public SKImage? TakeFrame(TimeSpan patience) => _frames.TryTake(out var frame, patience) ? frame : null;

    /// <param name="wait">Whether to stay until the process and its file are gone.</param>
    public void Stop(bool wait)
    {
        _stop.Cancel();
        if (wait)
            _thread.Join();
    }

    private static ProcessStartInfo Command(string program, string file) => new(program,
    [
        "-nostdin", "-loglevel", "quiet",
        "-protocol_whitelist", "file", "-format_whitelist", Containers, "-stream_loop", "-1", "-i", $"file:{file}",
        "-map", "0:v:0",
        "-vf", $"fps={FramesPerSecond},scale={Width}:{Height}:force_original_aspect_ratio=decrease," +
            $"format=rgb24,pad={Width}:{Height}:-1:-1",
        "-f", "rawvideo", "-pix_fmt", "rgba", "pipe:1",
    ])
    {
        RedirectStandardOutput = true,
        CreateNoWindow = true,
    };

    private void Work(string program, ReadOnlyMemory<byte> video)
    {
        try
        {
            if (DecodeFromFile(program, video) == 0 && !_stop.IsCancellationRequested)
                Log.Warning("A video is not shown: it could not be decoded.");
        }
        catch (OperationCanceledException)
        {
            while (_frames.TryTake(out var unshown))
                unshown.Dispose();
        }
        catch (Exception exception) when (exception is Win32Exception || SafeFile.IsDiskTrouble(exception))
        {
            Log.Warning($"A video is not shown: {exception.Message}");
        }
        finally
        {
            _frames.CompleteAdding();
        }
    }

    // A file and not a pipe, because both looping and the usual containers need to seek.
    private int DecodeFromFile(string program, ReadOnlyMemory<byte> video)
    {
        string file = Path.GetTempFileName();
        try
        {
            File.WriteAllBytes(file, video.Span);
            using var process = Process.Start(Command(program, file))!;
            try
            {
                using var killOnStop = _stop.Token.Register(process.Kill);
                return ReadFrames(process.StandardOutput.BaseStream);
            }
            finally
            {
                process.Kill();
                process.WaitForExit();
            }
        }
        finally
        {
            File.Delete(file);
        }
    }

    private int ReadFrames(Stream output)
    {
        byte[] pixels = new byte[FrameInfo.BytesSize];
        int count = 0;
        for (; output.ReadAtLeast(pixels, pixels.Length, throwOnEndOfStream: false) == pixels.Length; count++)
            _frames.Add(SKImage.FromPixelCopy(FrameInfo, pixels), _stop.Token);

        return count;
    }
}
