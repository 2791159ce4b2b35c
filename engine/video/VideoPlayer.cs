using SkiaSharp;

namespace Tazzle.Engine;

/// <summary>
/// Plays a short video from the web, silently and in a loop. Until there is a frame it paints nothing, so what lies
/// beneath it is the still that shows while the video loads, when it is broken, and on a machine without ffmpeg.
/// </summary>
public sealed class VideoPlayer : Graphic
{
    private const int MaxVideoBytes = 32 << 20;
    private const int DownloadSeconds = 60;
    private const int MostFramesToCatchUp = 3;

    private WebCall? _download;
    private VideoDecoder? _decoder;
    private SKImage? _frame;
    private bool _isLoadBegun;
    private float _framesDue;

    /// <summary>An http or https address. It is fetched once the player plays.</summary>
    public string? Url
    {
        get;
        set
        {
            Unload();
            field = value;
        }
    }

    /// <summary>The folders in which ffmpeg is looked for, in the form of the PATH.</summary>
    public string SearchPath { get; set; } = Environment.GetEnvironmentVariable("PATH") ?? "";

    public bool IsPlaying { get; private set; }

    public bool HasFrame => _frame is not null;

    public void Play() => IsPlaying = true;

    public void Pause() => IsPlaying = false;

    internal override (object?, long) Content => (_frame, 0);

    internal override void Paint(Brush brush, SKRect rect)
    {
        if (_frame is not null)
            brush.DrawImage(_frame, rect.AspectFit(new SKSize(_frame.Width, _frame.Height)), Colour);
    }

    protected internal override void OnUpdate()
    {
        if (!IsPlaying || string.IsNullOrEmpty(Url))
            return;

        if (!_isLoadBegun)
            Load(Url).Forget();

        if (_decoder is not null)
            ShowDueFrames(_decoder);
    }

    protected override void OnDestroyed() => Unload();

    private async Task Load(string url)
    {
        _isLoadBegun = true;
        if (VideoDecoder.FindProgram(SearchPath) is not { } program)
        {
            Log.Info("A still is shown in place of a video: there is no ffmpeg on the PATH.");
            return;
        }

        // Fetched here and not by ffmpeg, so that a video keeps the limits and the redirect rules of every web call.
        var download = _download = WebCall.Get(url);
        download.MaxReplyBytes = MaxVideoBytes;
        download.TimeoutSeconds = DownloadSeconds;
        var reply = await download.Send();
        if (_download != download)
            return;

        _download = null;
        if (reply.Succeeded)
            _decoder = new VideoDecoder(program, reply.Body);
        else
            Log.Warning($"A video is not shown: {reply.Error}");
    }

    private void ShowDueFrames(VideoDecoder decoder)
    {
        var patience = App.Environment.LockStep ? App.Environment.NetworkPatience : TimeSpan.Zero;
        _framesDue = MathF.Min(_framesDue + Clock.RealDelta * VideoDecoder.FramesPerSecond, MostFramesToCatchUp);
        for (; _framesDue >= 1 && decoder.TakeFrame(patience) is { } next; _framesDue--)
        {
            _frame?.Dispose();
            _frame = next;
        }
    }

    private void Unload()
    {
        _download?.Dispose();
        _decoder?.Stop(wait: App.IsClosed);
        _frame?.Dispose();
        (_download, _decoder, _frame, _isLoadBegun) = (null, null, null, false);
    }
}
