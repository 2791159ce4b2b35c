namespace Tazzle.Desktop;

/// <summary>Each mix has a shader of its own, because software OpenGL pays for a branch whether it is taken or not.</summary>
[Flags]
internal enum SurfaceFeatures
{
    Plain = 0,
    Textured = 1,
    Lit = 2,
    Glossy = 4,
}
