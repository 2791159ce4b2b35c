using System.Runtime.CompilerServices;

namespace Tazzle.Content.Synth;

/// <summary>A two-pole state-variable filter, which stays stable while its frequency is swept.</summary>
internal struct Filter
{
    private readonly float _damping;
    private float _step, _scale, _band, _low;

    /// <param name="sharpness">The Q: the default has no resonance, and from about 5 the filter rings.</param>
    public Filter(float hertz, float sharpness = 0.707f)
    {
        _damping = 1 / sharpness;
        Tune(hertz);
    }

    public void Tune(float hertz)
    {
        _step = MathF.Tan(MathF.PI * hertz / Signal.Rate);
        _scale = 1 / (1 + _step * (_step + _damping));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public (float Low, float Band, float High) Split(float sample)
    {
        float high = (sample - (_damping + _step) * _band - _low) * _scale;
        float band = _band + _step * high;
        float low = _low + _step * band;
        _band = 2 * band - _band;
        _low = 2 * low - _low;
        return (low, band * _damping, high);
    }
}
