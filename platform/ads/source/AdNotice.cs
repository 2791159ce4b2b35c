namespace Tazzle.Platform;

/// <summary>What can happen to an ad. Each network passes these on under its own names, on its own thread.</summary>
internal enum AdNotice
{
    Loaded,
    LoadFailed,

    /// <summary>It came on screen, which is the impression that is paid for.</summary>
    Shown,
    ShowFailed,
    Clicked,
    Rewarded,
    Closed,
}
