namespace Tazzle.Desktop;

/// <summary>Owns one resource at a time, such as a buffer that is replaced when it no longer fits.</summary>
internal sealed class Slot<T> : IDisposable
    where T : class, IDisposable
{
    public T? Value
    {
        get;
        set
        {
            field?.Dispose();
            field = value;
        }
    }

    public void Dispose() => Value = null;
}
