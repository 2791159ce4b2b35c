namespace Tazzle.Platform;

/// <summary>One step of the review flow.</summary>
public sealed class ReviewOperation : StoreOperation
{
    public ReviewErrorCode Error { get; private set; }

    internal PlayReviewInfo? Info { get; set; }

    /// <summary>What a request that ended without an error brought.</summary>
    public PlayReviewInfo GetResult() => Info ?? throw new InvalidOperationException("The store gave no answer.");

    internal void End(ReviewErrorCode error) => (Error, IsDone) = (error, true);
}
