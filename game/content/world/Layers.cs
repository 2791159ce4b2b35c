namespace Tazzle.Content;

/// <summary>The layers by which the finger finds things in a level, and cameras choose what to see.</summary>
internal static class Layers
{
    /// <summary>The road's pieces and the player's bays.</summary>
    public const int Road = 8;

    public const int OffRoad = 9;
    public const int PlayerCars = 10;

    /// <summary>Seen by the shop's camera alone.</summary>
    public const int Showcase = 11;
}
