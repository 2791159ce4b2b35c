/// <summary>A choice that the save holds as an index into one of the game's lists.</summary>
internal static class StoredChoice
{
    /// <summary>The save may come from an edition with a longer list; what is not in this one reads as 0.</summary>
    public static int IndexIn<T>(IReadOnlyList<T> choices, int stored) =>
        stored >= 0 && stored < choices.Count ? stored : 0;

    public static T Among<T>(IReadOnlyList<T> choices, int stored) => choices[IndexIn(choices, stored)];
}
