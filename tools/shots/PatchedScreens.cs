namespace Tazzle.Tools;

/// <summary>Fails unless the screens, kept up to date patch by patch, match the same drawn from scratch.</summary>
internal static class PatchedScreens
{
    private const int FramesBetweenCaptures = 4;
    private const int CapturesBetweenChecks = 3;

    // Where a patch cuts through a smoothed edge, Skia may shade a few pixels differently.
    private const int MostWrongValues = 30;

    public static Shot Shot => new("renderer-patched-screens", Stage);

    private static HeadlessHost Stage(Studio studio)
    {
        var host = studio.Boot(options: Playing.SaveAt(12)).ReachHome();
        int frames = 0;
        host.Stepped += Watch;
        foreach (string button in (string[])["Shop", "Settings"])
        {
            host.Tap(button);
            host.StepSeconds(1);
            host.PressOnUntil(() => host.CanPress("Play"));
        }

        host.ReachPlay();
        host.WinLevel();
        host.ReachPlay();
        host.Stepped -= Watch;
        return host;

        void Watch()
        {
            if (++frames % (FramesBetweenCaptures * CapturesBetweenChecks) == 0)
                Check(studio, host);
            else if (frames % FramesBetweenCaptures == 0)
                studio.Capture(host);
        }
    }

    private static void Check(Studio studio, HeadlessHost host)
    {
        var patched = studio.Capture(host);

        // Nothing is kept of a screen whose camera was covered, or uncovered, meanwhile.
        var camera = Camera.Main!;
        int covers = camera.Covers;
        camera.Covers = covers == 0 ? 1 : 0;
        studio.Capture(host);
        camera.Covers = covers;

        int wrong = patched.Rgba.Zip(studio.Capture(host).Rgba).Count(pair => Math.Abs(pair.First - pair.Second) > 8);
        if (wrong > MostWrongValues)
            throw new InvalidOperationException($"Patching left {wrong} stale values on {Homing.OpenScreens.Last()}.");
    }
}
