using System.Runtime.CompilerServices;

namespace Tazzle.Engine;

/// <summary>
/// Static storage that belongs to the running app. Keep one in a <c>static readonly</c> field: every app sees its own
/// value, made once on first use from whichever thread, and disposed when the app closes if it is disposable.
/// </summary>
public sealed class AppLocal<T>(Func<T>? create = null)
{
    private readonly int _slot = AppLocalStore.ReserveSlot();

    public T Value
    {
        get => Cell.Value!;
        set => Cell.Value = value;
    }

    private StrongBox<T> Cell => App.Current.Locals.CellAt(_slot, create);
}
