using System.Runtime.InteropServices;

namespace Tazzle.Engine;

/// <summary>Sums an app's playing sources. An audio device pulls from its own thread; so can a test.</summary>
public sealed class Mixer
{
    // A change of volume is spread over 5 ms, because a sudden one clicks.
    private const float GainStep = 200f / SoundClip.SampleRate;
    private const float Knee = 0.8f;

    private readonly Lock _gate = new();
    private readonly List<Voice> _voices = [];

    internal bool IsPaused { get; set; }

    /// <summary>Writes the next stretch of mono sound, at <see cref="SoundClip.SampleRate"/>.</summary>
    public void Fill(Span<float> output)
    {
        output.Clear();
        if (IsPaused)
            return;

        // Outside the lock, which the main thread takes for every sound that it starts or stops.
        while (FindUnmadeClip() is { } clip)
            clip.Make();

        lock (_gate)
        {
            foreach (ref var voice in CollectionsMarshal.AsSpan(_voices))
                voice.AddTo(output);

            _voices.RemoveAll(static voice => voice.HasEnded);
        }

        foreach (ref float sample in output)
            sample = Limit(sample);
    }

    internal void Start(SoundSource source, SoundClip clip)
    {
        Stop(source);
        lock (_gate)
            _voices.Add(new Voice(source, clip));
    }

    internal void Stop(SoundSource source)
    {
        lock (_gate)
        {
            foreach (ref var voice in CollectionsMarshal.AsSpan(_voices))
            {
                if (voice.Source == source)
                    voice.Stop();
            }

            _voices.RemoveAll(static voice => voice.HasEnded);
        }
    }

    private SoundClip? FindUnmadeClip()
    {
        lock (_gate)
            return _voices.Find(static voice => !voice.Clip.IsMade).Clip;
    }

    /// <summary>Rounds off the peaks that several sounds at once can reach, in place of clipping them.</summary>
    private static float Limit(float sample)
    {
        float excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
    }

    private struct Voice(SoundSource source, SoundClip clip)
    {
        private int _position;
        private float? _gain;
        private bool _isStopping;

        public readonly SoundSource Source => source;

        public readonly SoundClip Clip => clip;

        public bool HasEnded { get; private set; }

        /// <summary>Fades out if it is being heard, and otherwise ends at once.</summary>
        public void Stop()
        {
            _isStopping = true;
            HasEnded = _gain is null or 0;
        }

        public void AddTo(Span<float> output)
        {
            if (!clip.IsMade)
                return;

            var samples = clip.Samples;
            float volume = _isStopping ? 0 : source.Volume;
            float gain = _gain ?? volume;
            foreach (ref float sum in output)
            {
                if (_position == samples.Length)
                {
                    HasEnded = !source.Loops || samples.IsEmpty;
                    if (HasEnded)
                        return;

                    _position = 0;
                }

                gain += Math.Clamp(volume - gain, -GainStep, GainStep);
                sum += samples[_position++] * gain;
            }

            _gain = gain;
            HasEnded = _isStopping && gain == 0;
        }
    }
}
