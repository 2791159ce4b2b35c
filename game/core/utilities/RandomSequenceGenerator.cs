/// <summary>Hands out a run of integers in random order, each of them once.</summary>
public sealed class RandomSequenceGenerator
{
    private readonly List<int> _sequence = [];
    private readonly Random _random = new(Dice.Range(0, int.MaxValue));

    public RandomSequenceGenerator(int minValue, int maxValue) => ResetSequence(minValue, maxValue);

    /// <summary>Both ends are included.</summary>
    public void ResetSequence(int minValue, int maxValue)
    {
        _sequence.Clear();
        _sequence.AddRange(Enumerable.Range(minValue, Math.Max(0, maxValue - minValue + 1)));
        Shuffle(_sequence);
    }

    /// <exception cref="InvalidOperationException">Every value has been handed out.</exception>
    public int GetNext()
    {
        if (_sequence is not [int next, ..])
            throw new InvalidOperationException("The sequence has run out.");

        _sequence.RemoveAt(0);
        return next;
    }

    public void Shuffle<T>(IList<T> list)
    {
        for (int last = list.Count - 1; last > 0; last--)
        {
            int other = _random.Next(last + 1);
            (list[other], list[last]) = (list[last], list[other]);
        }
    }
}
