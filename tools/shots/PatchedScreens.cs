namespace Tazzle.Tools;

/// <summary>Fails unless the screens, kept up to date patch by patch, match the same drawn from scratch.</summary>
internal static class PatchedScreens
{
    private const int FramesBetweenCaptures = 2;

    // Enough for what stands still to be kept apart from what moves.
    private const int CapturesBetweenChecks = 14;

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

        // Nothing is kept of a screen whose camera was covered, or uncovered, meanwhile, nor of a scene in a new light.
        var camera = Camera.Main!;
        int covers = camera.Covers;
        camera.Covers = covers == 0 ? 1 : 0;
        studio.Capture(host);
        camera.Covers = covers;
        if (Sunlight.For(camera) is { } light)
        {
            var sky = light.Sky;
            light.Sky = Colour.Black;
            studio.Capture(host);
            light.Sky = sky;
        }

        byte[] whole = studio.Capture(host).Rgba;
        int wrong = patched.Rgba.Zip(whole).Count(pair => Math.Abs(pair.First - pair.Second) > 8);
        if (wrong > 0)
            throw new InvalidOperationException($"Patching left {wrong} stale values on {Homing.OpenScreens.Last()}.");
    }
}
