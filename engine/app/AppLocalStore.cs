/*
 * Gives each slot its one cell, made on first use. Slot numbers are shared by the whole process,
 * while the cells belong to one store. Finding an existing cell takes no lock; creating one does.
 */
using System.Runtime.CompilerServices;

namespace Tazzle.Engine;

/// <summary>One app's values of every <see cref="AppLocal{T}"/>.</summary>
internal sealed class AppLocalStore : IDisposable
{
    private static int s_slotCount;

    private readonly Lock _creation = new();
    private readonly Stack<IDisposable> _disposables = new();
    private volatile object?[] _cells = [];

    public static int ReserveSlot() => Interlocked.Increment(ref s_slotCount) - 1;

    public StrongBox<T> CellAt<T>(int slot, Func<T>? create)
    {
        if (Existing<T>(slot) is { } cell)
            return cell;

        // Looks again under the lock, since another thread may have filled the slot meanwhile.
        lock (_creation)
            return Existing<T>(slot) ?? Create(slot, create);
    }

    /// <summary>Disposes the values newest first, since a service may use those that it was built from.</summary>
    public void Dispose()
    {
        // Each value is disposed outside the lock, and any that a disposal creates are taken too.
        while (TakeNewestDisposable() is { } disposable)
            Guard.Run(disposable, static value => value.Dispose());
    }

    private IDisposable? TakeNewestDisposable()
    {
        lock (_creation)
            return _disposables.TryPop(out var disposable) ? disposable : null;
    }

    private StrongBox<T>? Existing<T>(int slot)
    {
        var cells = _cells;
        return slot < cells.Length ? (StrongBox<T>?)cells[slot] : null;
    }

    private StrongBox<T> Create<T>(int slot, Func<T>? create)
    {
        var cell = new StrongBox<T>(create is null ? default! : create());
        if (cell.Value is IDisposable disposable)
            _disposables.Push(disposable);

        // Read only after create has run, for it may fill other slots and replace the array.
        var cells = _cells;
        if (slot >= cells.Length)
            Array.Resize(ref cells, slot + 32);

        Volatile.Write(ref cells[slot], cell);
        _cells = cells;
        return cell;
    }
}
