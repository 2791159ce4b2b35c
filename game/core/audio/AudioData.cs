/// <summary>The sound table.</summary>
public sealed class AudioData : Component
{
    /// <summary>
    /// Starts empty, not null, so it can be walked before a clip is added.
    /// </summary>
    public List<SoundClip> soundCatMeow = [];
    /// <summary>
    /// May be null, like the other single clips; AudioManager.PlaySound still takes a pooled source
    /// and gives it the null.
    /// </summary>
    public SoundClip? soundPopUp;
    public SoundClip? soundButton;
    public SoundClip? soundWin;
    public SoundClip? soundLose;
    public SoundClip? soundClapping;
    public SoundClip? soundCoin;
    public SoundClip? soundKey;
    public SoundClip? pageSlide;
    public SoundClip? carSelect;
    public SoundClip? carGoal;
    public SoundClip? soundAccident;
    public SoundClip? soundGaugeComplete;
    public SoundClip? collectCoin;
    public SoundClip? starGet;
    public SoundClip? rewardGet;
    public SoundClip? supriseBox;
    public SoundClip? spinRandom;
    public SoundClip? parkingGet;
    public SoundClip? coinAppear;
    /// <summary>
    /// Played on AudioManager's own music source, not on a pooled one.
    /// </summary>
    public SoundClip? musicBGHome;
    public SoundClip? musicBGPlay;
}
