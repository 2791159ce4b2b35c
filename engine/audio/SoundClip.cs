namespace Tazzle.Engine;

/// <summary>Mono sound. The samples are made on first use and never change, so apps can share a clip.</summary>
public sealed class SoundClip(string name, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> _samples = new(synthesise);

    public string Name => name;

    /// <summary>From -1 to 1.</summary>
    public ReadOnlySpan<float> Samples => _samples.Value;

    internal bool IsMade => _samples.IsValueCreated;

    /// <summary>
    /// Makes the clips in the background, so that their first play does not keep the audio device waiting. An app in
    /// lock-step has no device, and would wait for the work: there a clip is made only if somebody listens.
    /// </summary>
    public static void WarmUp(IEnumerable<SoundClip> clips)
    {
        if (App.Current.Environment.LockStep)
            return;

        foreach (var clip in clips)
            Workers.Run(clip.Make).Forget();
    }

    public override string ToString() => name;

    internal void Make() => _ = _samples.Value;
}
