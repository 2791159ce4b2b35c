namespace Tazzle.Content;

/// <summary>The colours of a vehicle's trim. None is a route's, so that the paint alone says whose car it is.</summary>
internal static class Tints
{
    public const int Rubber = 0x272B3F;
    public const int Iron = 0x4A5272;
    public const int Steel = 0x9AA3BC;
    public const int Chrome = 0xEDF1F8;
    public const int White = 0xFFFFFF;
    public const int Cream = 0xFFF1D2;
    public const int Glow = 0xFFFDE6;
    public const int Amber = 0xFFB038;
    public const int Gold = 0xFFD257;
    public const int Orange = 0xFF8A2B;
    public const int Biscuit = 0xF0B56B;
    public const int Wood = 0xB9773F;
    public const int Cocoa = 0x70412B;
    public const int Pink = 0xFFA3C2;
    public const int Peach = 0xFFCFA6;
    public const int Pane = 0x3D62A6;
    public const int Ice = 0xB5EAFF;
    public const int Ruby = 0xF0324B;
    public const int Mint = 0x7FDB6A;
}
