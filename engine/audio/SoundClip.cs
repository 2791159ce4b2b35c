namespace Tazzle.Engine;

/// <summary>Mono sound. The samples are made on first use and never change, so apps can share a clip.</summary>
public sealed class SoundClip(string name, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> _samples = new(synthesise);

    public string Name => name;

    /// <summary>From -1 to 1.</summary>
    public ReadOnlySpan<float> Samples => _samples.Value;

    public override string ToString() => name;
}
