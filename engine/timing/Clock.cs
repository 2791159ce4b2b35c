namespace Tazzle.Engine;

/// <summary>The running app's time. Game time stands still through a stall or a pause; real time does not.</summary>
public static class Clock
{
    public const int PhysicsStepsPerSecond = 60;
    public const float PhysicsStep = 1f / PhysicsStepsPerSecond;

    public static long Frame => App.Current.Time.Frame;

    /// <summary>Seconds of game time since the app started.</summary>
    public static double Time => App.Current.Time.Game;

    /// <summary>Seconds of real time from the app's start to this frame.</summary>
    public static double RealTime => App.Current.Time.Real;

    /// <summary>This frame's length in game time.</summary>
    public static float Delta => App.Current.Time.Delta;

    public static float RealDelta => App.Current.Time.RealDelta;

    /// <summary>The present moment, with the local offset.</summary>
    public static DateTimeOffset Instant => App.Current.Environment.Calendar.GetLocalNow();

    /// <summary>The local date and time.</summary>
    public static DateTime Now => DateTime.SpecifyKind(Instant.DateTime, DateTimeKind.Local);

    public static TimeZoneInfo Zone => App.Current.Environment.Calendar.LocalTimeZone;
}
