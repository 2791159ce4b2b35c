namespace Tazzle.Desktop;

/// <summary>What all the lit surfaces of one view share.</summary>
internal readonly record struct Lighting(Sunlight Light, Vector3 Eye, ShadowMap Shadows)
{
    private const int ShadowUnit = 1;

    /// <summary>In texels: a wall must clear the blur of its own depths, while a floor has only one depth.</summary>
    private static readonly Vector3 ShadowOffset = new(2.5f, 0.6f, 2.5f);

    public void ApplyTo(ShaderProgram program)
    {
        program.Set("eye", Eye);
        program.Set("toSun", -Light.Node.Forward);
        program.Set("sun", Rgb(Light.Sun));
        program.Set("sky", Rgb(Light.Sky));
        program.Set("bounce", Rgb(Light.Bounce));
        program.Set("toShadow", Shadows.Volume.ToMap);
        program.Set("shadowOffset", ShadowOffset * Shadows.Volume.Texel);
        program.Set("shadowMoments", ShadowUnit);
        Shadows.Moments.Texture.Bind(ShadowUnit);
    }

    private static Vector3 Rgb(Colour colour) => new(colour.R, colour.G, colour.B);
}
