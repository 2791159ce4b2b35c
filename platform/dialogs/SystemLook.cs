/*
 * Holds the fixed colours, panel styles and text styles of system dialogs, such as the star
 * picture of ReviewDialog. The values are made once, in the order they are written. A style built
 * from another must therefore stand below it: AppName below Title, and both buttons below Accent.
 */
namespace Tazzle.Platform;

/// <summary>The plain look of what the system, and not the game, puts on the screen.</summary>
internal static class SystemLook
{
    public static Colour Accent { get; } = Colour.Hex(0x2A62D9);

    public static Colour Faint { get; } = Colour.Hex(0xD3D8E2);

    public static Colour Scrim { get; } = Colour.Hex(0x0B0E16).WithAlpha(0.6f);

    public static PanelStyle Sheet { get; } = new(Colour.Hex(0xFBFCFF), 64);

    public static TextStyle Title { get; } = new(60, Colour.Hex(0x171B26)) { IsBold = true };

    public static TextStyle Message { get; } = new(40, Colour.Hex(0x474E60));

    public static TextStyle AppName { get; } = Title with { Size = 42 };

    public static TextStyle Source { get; } = new(32, Colour.Hex(0x666E82));

    public static (PanelStyle, TextStyle) MainButton { get; } = Pill(Accent, Colour.White);

    public static (PanelStyle, TextStyle) OtherButton { get; } = Pill(Colour.Hex(0xE6ECFA), Accent);

    /// <summary>
    /// Gives both buttons the same bold text of size 42, so that they differ in colours alone:
    /// white on Accent for the main one, Accent on a pale face for the other.
    /// </summary>
    private static (PanelStyle, TextStyle) Pill(Colour face, Colour text) =>
        (new PanelStyle(face, float.MaxValue), new TextStyle(42, text) { IsBold = true });
}
