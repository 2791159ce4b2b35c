/// <summary>Plays one-shot sounds on pooled sources, and the music.</summary>
public sealed class AudioManager : Singleton<AudioManager>
{
    public required AudioData audioData;
    public required SoundSource ausPlayMusic;

    /// <summary>A node with a <see cref="SoundSource"/> and an <see cref="AusPrefabs"/>.</summary>
    public required Template ausPlaySoundPrefabs;

    /// <summary>Every pooled source that has ever played, whether it is out or back in the pool.</summary>
    public readonly List<SoundSource> ListAusSound = [];

    public AudioData AudioData => audioData;

    public float volumeMusic => PlayerDataManager.S_instance.MusicSetting ? 1 : 0;

    public float volumeSound => AusPrefabs.VolumeOfSetting;

    /// <summary>Plays a clip of the scene's sound table: <c>AudioManager.Play(sounds => sounds.carGoal)</c>.</summary>
    public static void Play(Func<AudioData, SoundClip?> choose)
    {
        if (Instance is { } audio)
            audio.PlaySound(choose(audio.audioData));
    }

    public void PlaySound(SoundClip? clip)
    {
        var source = Pooler.Instance?.Spawn<SoundSource>(ausPlaySoundPrefabs, Vector3.Zero, Quaternion.Identity);
        if (source is null)
            return;

        if (!ListAusSound.Contains(source))
            ListAusSound.Add(source);
        source.Clip = clip;
        source.Play();
    }

    public void PlaySoundPopUp() => PlaySound(audioData.soundPopUp);

    public void PlaySoundButton() => PlaySound(audioData.soundButton);

    public void PlaySoundButtonPageSlide() => PlaySound(audioData.pageSlide);

    /// <summary>Mutes the sounds, for as long as an ad shows.</summary>
    public void StopSound() => ChangeVolumeAusSound(0);

    public void PlayAgainSound() => ChangeVolumeAusSound(volumeSound);

    public void ChangeVolumeAusSound(float volume)
    {
        foreach (var source in ListAusSound)
            source.Volume = volume;
    }

    public void ChangeVolumeAusMusic(float volume) => ausPlayMusic.Volume = volume;

    public void PlayMusic(SoundClip? clip)
    {
        FollowMusicSetting();
        ausPlayMusic.Clip = clip;
        ausPlayMusic.Play();
    }

    public void PlayMusicHome() => PlayMusic(audioData.musicBGHome);

    public void PlayMusicPlay() => PlayMusic(audioData.musicBGPlay);

    public void StopMusic() => ausPlayMusic.Clip = null;

    protected override void OnEnabled() => EventBus.Listen(EventConstants.UPDATE_VOL_MUSIC, FollowMusicSetting);

    protected override void OnStarted() => ausPlayMusic.Loops = true;

    protected override void OnDisabled() => EventBus.StopListening(EventConstants.UPDATE_VOL_MUSIC, FollowMusicSetting);

    private void FollowMusicSetting() => ChangeVolumeAusMusic(volumeMusic);
}
