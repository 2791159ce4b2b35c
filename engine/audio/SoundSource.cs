namespace Tazzle.Engine;

/// <summary>Plays one clip at a time. It falls silent when it is disabled or given another clip.</summary>
public sealed class SoundSource : Component
{
    public SoundClip? Clip
    {
        get;
        set
        {
            Stop();
            field = value;
        }
    }

    /// <summary>From 0 to 1; a change is heard at once.</summary>
    public float Volume { get; set; } = 1;

    public bool Loops { get; set; }

    /// <summary>Plays the clip from its start.</summary>
    public void Play()
    {
        if (IsRunning && Clip is { } clip)
            App.Mixer.Start(this, clip);
    }

    public void Stop() => App.Mixer.Stop(this);

    protected override void OnDisabled() => Stop();
}
