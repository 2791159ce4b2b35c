namespace Tazzle.Desktop;

/// <summary>What all the lit surfaces of one view share.</summary>
internal readonly record struct Lighting(
    Vector3 ToSun, Colour Sun, Colour Sky, Colour Bounce, Vector3 Eye, ShadowMap Shadows)
{
    private const int ShadowUnit = 1;

    /// <summary>In texels: a wall must clear the blur of its own depths, while a floor has only one depth.</summary>
    private static readonly Vector3 ShadowOffset = new(2.5f, 0.6f, 2.5f);

    public static Lighting Of(Sunlight light, Camera camera, ShadowMap shadows) =>
        new(-light.Node.Forward, light.Sun, light.Sky, light.Bounce, camera.Node.Position, shadows);

    public void ApplyTo(ShaderProgram program)
    {
        program.Set("eye", Eye);
        program.Set("toSun", ToSun);
        program.Set("sun", Rgb(Sun));
        program.Set("sky", Rgb(Sky));
        program.Set("bounce", Rgb(Bounce));
        program.Set("toShadow", Shadows.Volume.ToMap);
        program.Set("shadowOffset", ShadowOffset * Shadows.Volume.Texel);
        program.Set("shadowMoments", ShadowUnit);
        Shadows.Moments.Texture.Bind(ShadowUnit);
    }

    private static Vector3 Rgb(Colour colour) => new(colour.R, colour.G, colour.B);
}
