namespace Tazzle.Content;

/// <summary>The flags on the leaderboard, each named by its country's lower-case code.</summary>
public static class Flags
{
    // Saves hold an index into these, so new ones go at the end.
    private const string Codes =
        "us gb vn br in id jp kr cn de fr it es ca au tr th ph ar za "
        + "ng se no pl nl ua gr co cl ch ru pk bd dk fi ie be at cz ro";

    public static IReadOnlyList<Picture> Countries { get; } = [.. Codes.Split(' ').Select(Art.Named)];

    /// <summary>The first is for a player whose country is not known.</summary>
    public static IReadOnlyList<Picture> All { get; } = [Art.Named("chequered"), .. Countries];
}
