/// <summary>Keeps a pooled sound source at the player's setting, and takes it back to the pool.</summary>
public sealed class AusPrefabs : Component
{
    private static readonly Wait TimeOutOfPool = Wait.RealSeconds(5);

    public required SoundSource aus;

    private Routine? _returnTimer;

    internal static float VolumeOfSetting => PlayerDataManager.S_instance.SoundSetting ? 1 : 0;

    /// <summary>Starts the time until it returns to the pool afresh.</summary>
    public void Disable()
    {
        _returnTimer?.Stop();
        _returnTimer = StartRoutine(ReturnToPool());
    }

    // From creation to destruction: it plays before it has started, and the setting may change while it is pooled.
    protected override void OnCreated()
    {
        FollowSoundSetting();
        EventBus.Listen(EventConstants.UPDATE_VOL_SOUND, FollowSoundSetting);
    }

    protected override void OnEnabled() => Disable();

    protected override void OnDestroyed() =>
        EventBus.StopListening(EventConstants.UPDATE_VOL_SOUND, FollowSoundSetting);

    private void FollowSoundSetting() => aus.Volume = VolumeOfSetting;

    private IEnumerator<Wait> ReturnToPool()
    {
        yield return TimeOutOfPool;
        Pooler.Instance?.Despawn(Node);
    }
}
