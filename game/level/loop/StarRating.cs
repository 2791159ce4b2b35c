public static class StarRating
{
    /// <summary>Three stars for lines no longer than the hints and nothing left lying; fewer for each lapse.</summary>
    /// <param name="routes">Every route adds to the slack.</param>
    public static int Of(float drawnLength, float hintLength, int routes, bool hasAllPickups)
    {
        int stars = drawnLength <= hintLength ? 3
            : drawnLength <= hintLength + 2 * routes ? 2
            : drawnLength <= hintLength + 3 * routes ? 1
            : 0;
        return hasAllPickups ? stars : Math.Max(stars - 1, 0);
    }
}
