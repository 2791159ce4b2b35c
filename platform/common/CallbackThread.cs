namespace Tazzle.Platform;

/// <summary>The thread on which a phone's services answer. It is never the main thread.</summary>
public static class CallbackThread
{
    private static readonly AppLocal<SideThread> Thread = new(() => new SideThread("Platform callbacks"));

    public static bool IsCurrent => Thread.Value.IsCurrent;

    public static void Post(Action action, double delaySeconds = 0) => Thread.Value.Post(action, delaySeconds);
}
