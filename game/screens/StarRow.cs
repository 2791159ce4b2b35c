internal static class StarRow
{
    /// <summary>Shows that many of three stars; a number that cannot be shown leaves them as they are.</summary>
    public static void Show(int stars, UiImage first, UiImage second, UiImage third)
    {
        if (stars is >= 0 and <= 3)
            (first.Node.Active, second.Node.Active, third.Node.Active) = (stars >= 1, stars >= 2, stars >= 3);
    }
}
