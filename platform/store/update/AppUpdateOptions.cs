namespace Tazzle.Platform;

public sealed record AppUpdateOptions(bool AllowAssetPackDeletion)
{
    /// <summary>An update that takes over the screen until it is installed or declined.</summary>
    public static AppUpdateOptions ImmediateAppUpdateOptions(bool allowAssetPackDeletion = false) =>
        new(allowAssetPackDeletion);
}
