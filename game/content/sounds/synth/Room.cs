using System.Runtime.CompilerServices;

namespace Tazzle.Content.Synth;

/// <summary>A small, soft room: a few echoes that dull as they repeat, blurred until none stands out.</summary>
internal static class Room
{
    public const float RingSeconds = 0.9f;

    private const float RumbleHertz = 35;

    /// <summary>Mixes some of the room into a sound, and takes out any rumble and offset.</summary>
    public static float[] InRoom(this float[] samples, float amount)
    {
        // The delays are primes, so that the repeats do not pile up into a pitch.
        Delay near = new(1117), left = new(1361), right = new(1583), far = new(1867);
        Delay coarse = new(347), fine = new(113);
        var rumble = new Filter(RumbleHertz);
        foreach (ref float sample in samples.AsSpan())
        {
            float echoes = (near.Echo(sample) + left.Echo(sample) + right.Echo(sample) + far.Echo(sample)) / 4;
            sample = rumble.Split(sample + fine.Blur(coarse.Blur(echoes)) * amount).High;
        }

        return samples;
    }

    private struct Delay(int samples)
    {
        private const float Brightness = 0.55f;
        private const float Smear = 0.6f;

        private readonly float[] _line = new float[samples];
        private readonly float _feedback = MathF.Pow(Signal.Decay(RingSeconds), samples);
        private int _at;
        private float _dulled;

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public float Echo(float sample)
        {
            _dulled = _line[_at] * Brightness + _dulled * (1 - Brightness);
            Push(sample + _dulled * _feedback);
            return _dulled;
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public float Blur(float sample)
        {
            float delayed = _line[_at], fed = sample + delayed * Smear;
            Push(fed);
            return delayed - fed * Smear;
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private void Push(float sample)
        {
            _line[_at] = sample;
            _at = _at + 1 == _line.Length ? 0 : _at + 1;
        }
    }
}
