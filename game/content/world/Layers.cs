namespace Tazzle.Content;

/// <summary>The layers by which the finger finds things in a level.</summary>
internal static class Layers
{
    /// <summary>The road's pieces and the player's bays.</summary>
    public const int Road = 8;

    public const int OffRoad = 9;
    public const int PlayerCars = 10;
}
