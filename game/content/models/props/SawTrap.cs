/*
 * Puts together a still bed and a blade on a child node, so that the loop can turn the blade
 * alone. Both meshes are drawn on first use and shared by all traps. The bed's top is at 0.14 and
 * the blade's underside at 0.24, which keeps the two apart.
 */
namespace Tazzle.Content;

/// <summary>A spinning saw blade in a pit edged with warning stripes.</summary>
internal static class SawTrap
{
    private const float BedHeight = 0.14f;
    private const int Teeth = 10;
    private const int Ink = 0x23263A;
    private const int Red = 0xF0263F;

    private static readonly Lazy<Mesh> Bed = new(() => MeshBuilder.Build(DrawBed));
    private static readonly Lazy<Mesh> Blade = new(() => MeshBuilder.Build(DrawBlade));

    public static Node Build()
    {
        var trap = new Node("Trap").Showing(Bed.Value, Finish.Matt());
        var blade = trap.AddChild("Blade").Showing(Blade.Value, Finish.Glossy(), castsShadow: false);
        // A full turn ends where it began, so the loop restarts without a jump.
        blade.Looping(seconds: 1.3f, t => blade.LocalRotation = Turn.AboutY(360 * t));
        return trap;
    }

    private static void DrawBed(MeshBuilder pen)
    {
        var size = Dimensions.Trap;
        Vector2[] stripe = [new(-0.2f, -0.11f), new(0.06f, -0.11f), new(0.2f, 0.11f), new(-0.06f, 0.11f)];
        pen.Painted(0xFFC71F).Box(size.X, BedHeight, size.Z, 0.04f, 0.2f);
        var top = pen.At(0, BedHeight + 0.015f, 0);
        top.Painted(0x7A1026).Fan(Outlines.Rectangle(size.X - 0.48f, size.Z - 0.48f));
        foreach (var edge in top.Painted(Ink).Around(4))
        {
            // Stripes reach from 0.02 to 0.24 in from the edge, just where the dark pit begins.
            // All four sides use size.Z, which needs a square trap.
            for (int i = -1; i <= 1; i++)
                edge.At(i * 0.52f, 0, size.Z / 2 - 0.13f).Fan(stripe);
        }
    }

    private static void DrawBlade(MeshBuilder pen)
    {
        const float Pitch = 360f / Teeth;
        // Each tooth takes 36°: from its tip at 0.8 the edge slopes to 0.53 at about 35°, then
        // jumps out to the next tip.
        Vector2[] edge =
        [
            .. Enumerable.Range(0, Teeth).SelectMany(tooth => (Vector2[])
            [
                Outlines.Direction(tooth * Pitch) * 0.8f,
                Outlines.Direction((tooth + 0.55f) * Pitch) * 0.7f,
                Outlines.Direction((tooth + 0.98f) * Pitch) * 0.53f,
            ]),
        ];
        var blade = pen.At(0, 0.24f, 0);
        blade.Painted(Ink).Extrude(edge.Grown(0.035f), 0.04f);
        blade.At(0, 0.06f, 0).Painted(0x8793B0).Fan(edge, rim: Colour.White);
        blade.At(0, 0.06f, 0).Painted(Red).Cylinder(0.27f, 0.14f, 0.05f);
        blade.At(0, 0.2f, 0).Painted(Ink).Cylinder(0.11f, 0.05f, sides: 6);
    }
}
