/*
 * Checks when GpuCache makes, keeps and frees values. Made records each value the cache asks for,
 * in order, so the list shows what was made again, and Held remembers its disposal and fails on a
 * second one. A value used since the last Sweep survives the next; after that it is idle and stays
 * only while the idle weights fit the budget.
 */
using Tazzle.Desktop;

namespace Tazzle.Tests.Desktop;

public class GpuCacheTests
{
    [Fact]
    public void Idle_values_are_kept_most_recent_first_within_the_budget_and_the_rest_freed()
    {
        var made = new List<Held>();
        using var cache = new GpuCache<string, Held>(
            key => Made(made, key), held => held.Weight, idleBudget: 10);

        foreach (string key in (string[])["a", "b", "c"])
        {
            _ = cache[key];
            cache.Sweep();
        }

        // Now c is idle too. Three weights of 4 make 12, over the budget of 10, so a, idle the
        // longest, goes.
        cache.Sweep();
        Assert.Equal(["a"], made.Where(held => held.IsFreed).Select(held => held.Key));

        // Kept again, an idle one goes to the front, and a new one pushes out the oldest.
        cache.Keep("b");
        _ = cache["d"];
        cache.Sweep();
        cache.Sweep();
        Assert.Equal(["a", "c"], made.Where(held => held.IsFreed).Select(held => held.Key));

        _ = cache["a"];
        _ = cache["b"];
        // The second a is made anew because the first was freed, while b came from the cache.
        Assert.Equal(["a", "b", "c", "d", "a"], made.Select(held => held.Key));
    }

    [Fact]
    public void Without_weights_an_idle_value_goes_at_once_and_disposing_frees_the_rest()
    {
        var made = new List<Held>();
        var cache = new GpuCache<string, Held>(key => Made(made, key));
        _ = cache["a"];
        _ = cache["b"];
        // Both were used since the cache was made, so nothing goes yet.
        Assert.False(cache.Sweep());
        cache.Keep("b");
        Assert.True(cache.Sweep());
        Assert.Equal([true, false], made.Select(held => held.IsFreed));

        cache.Dispose();
        Assert.All(made, held => Assert.True(held.IsFreed));
    }

    private static Held Made(List<Held> made, string key)
    {
        var held = new Held(key, Weight: 4);
        made.Add(held);
        return held;
    }

    internal sealed record Held(string Key, long Weight) : IDisposable
    {
        public bool IsFreed { get; private set; }

        public void Dispose()
        {
            Assert.False(IsFreed);
            IsFreed = true;
        }
    }
}
