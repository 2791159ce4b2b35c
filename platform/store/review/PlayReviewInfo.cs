namespace Tazzle.Platform;

/// <summary>The store's leave to show one review dialog.</summary>
public sealed class PlayReviewInfo
{
    internal PlayReviewInfo()
    {
    }

    internal bool IsUsed { get; set; }
}
