namespace Tazzle.Platform;

/// <summary>Something that the store was asked to do. It ends on the main thread.</summary>
public abstract class StoreOperation
{
    public bool IsDone { get; internal set; }

    public Wait UntilDone => Wait.Until(() => IsDone);
}
