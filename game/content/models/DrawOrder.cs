namespace Tazzle.Content;

/// <summary>How the see-through things of a level stack, from the road up.</summary>
internal static class DrawOrder
{
    public const int SelfDrivenPath = 1;
    public const int Hint = 2;
    public const int DrawnLine = 3;

    // Lines end in the middle of a bay, where they would spoil its symbol.
    public const int Bay = 4;
    public const int Shadow = 5;
    public const int StartMarker = 6;
    public const int Dust = 7;
    public const int Smoke = 8;
    public const int Sparks = 9;
    public const int Tick = 10;
    public const int Hand = 11;
}
