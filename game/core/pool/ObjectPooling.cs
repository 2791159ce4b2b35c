/// <summary>A stack of objects that wait to be used again.</summary>
public sealed class ObjectPooling<T>(int capacity = 0)
    where T : class
{
    private readonly Stack<T> _objectStack = new(capacity);

    public int Count => _objectStack.Count;

    /// <returns>The object stored last, or null when there is none.</returns>
    public T? New() => _objectStack.TryPop(out var stored) ? stored : null;

    public void Store(T item)
    {
        if (!_objectStack.Contains(item))
            _objectStack.Push(item);
    }

    public void RemovePool() => _objectStack.Clear();

    public bool IsStackPoolNull() => _objectStack.Count == 0;
}
