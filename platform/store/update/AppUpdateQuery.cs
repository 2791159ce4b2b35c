namespace Tazzle.Platform;

/// <summary>The question whether the store has an update.</summary>
public sealed class AppUpdateQuery : StoreOperation
{
    public bool IsSuccessful => Info is not null;

    internal AppUpdateInfo? Info { get; set; }

    public AppUpdateInfo GetResult() => Info ?? throw new InvalidOperationException("The store gave no answer.");
}
