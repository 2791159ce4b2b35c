/*
 * Extends the GL context with small helpers for state that outlives a single draw. ResetState sets
 * a known baseline, from which passes switch on what they need. Blending there expects colours
 * already multiplied by their alpha, and ClearTo writes its background in that same form.
 */
using System.Drawing;
using Silk.NET.OpenGL;

namespace Tazzle.Desktop;

internal static class GlState
{
    /// <summary>Undoes whatever Skia, which shares the context, may have left set.</summary>
    public static void ResetState(this GL gl)
    {
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.DepthTest);
        gl.Enable(EnableCap.Multisample);
        gl.ColorMask(true, true, true, true);
        gl.DepthMask(true);
        // Equal depths pass, so a surface drawn again at the same depth still shows.
        gl.DepthFunc(DepthFunction.Lequal);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    /// <summary>Whether textures can be copied as they are, which core 3.3 alone cannot do.</summary>
    public static bool CanCopyImages(this GL gl) =>
        gl.GetInteger(GetPName.MajorVersion) * 10 + gl.GetInteger(GetPName.MinorVersion) >= 43
        || gl.IsExtensionPresent("GL_ARB_copy_image");

    public static void Switch(this GL gl, EnableCap feature, bool on)
    {
        if (on)
            gl.Enable(feature);
        else
            gl.Disable(feature);
    }

    public static void Scissor(this GL gl, Rectangle patch) =>
        gl.Scissor(patch.X, patch.Y, (uint)patch.Width, (uint)patch.Height);

    public static void ClearTo(this GL gl, Colour colour)
    {
        // A clear obeys the depth mask, which would leave old depths in place if it were off.
        gl.DepthMask(true);
        // Red 1 at alpha 0.5 is stored as 0.5, 0, 0, 0.5.
        gl.ClearColor(colour.R * colour.A, colour.G * colour.A, colour.B * colour.A, colour.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }
}
