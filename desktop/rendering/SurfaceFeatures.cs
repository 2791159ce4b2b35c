namespace Tazzle.Desktop;

/// <summary>Each mix has a shader of its own: software OpenGL pays for a branch even when it is not taken.</summary>
[Flags]
internal enum SurfaceFeatures
{
    Plain = 0,
    Textured = 1,
    Lit = 2,
    Glossy = 4,
}
