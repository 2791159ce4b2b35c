namespace Tazzle.Tools;

/// <summary>Fails unless the screens, kept up to date patch by patch, match the same drawn from scratch.</summary>
internal static class PatchedScreens
{
    private const int FramesBetweenCaptures = 4;
    private const int CapturesBetweenChecks = 3;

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

        // Slivers one pixel thin are let pass: the scene's patches leave a few along their edges.
        byte[] whole = studio.Capture(host).Rgba;
        int row = patched.Width * 4;
        bool Differs(int at) => Math.Abs(patched.Rgba[at] - whole[at]) > 8;
        int wrong = Enumerable.Range(0, whole.Length - row - 4).Count(at => Differs(at) && Differs(at + row + 4));
        if (wrong > 0)
            throw new InvalidOperationException($"Patching left {wrong} stale values on {Homing.OpenScreens.Last()}.");
    }
}
