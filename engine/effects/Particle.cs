namespace Tazzle.Engine;

internal record struct Particle(
    Vector3 Position, Vector3 Velocity, Colour Colour, float Size, float Degrees, float Spin, float Lifetime)
{
    /// <summary>From 0 at birth to 1.</summary>
    public float Age { get; set; }

    /// <summary>Swells over the first moments, so that it does not pop into view.</summary>
    public readonly float SizeNow(ParticleSettings settings) =>
        Size * float.Lerp(1, settings.Growth, Easing.OutQuad.At(Age)) * Easing.OutQuad.At(0.3f + Age * 7);

    public readonly Colour ColourNow(ParticleSettings settings) =>
        Age <= settings.FadeStart ? Colour : Colour.Faded((1 - Age) / (1 - settings.FadeStart));
}
