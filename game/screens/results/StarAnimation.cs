using Game_Tazzle;

/// <summary>Pops one of the win screen's stars in, after those before it.</summary>
public sealed class StarAnimation : Component
{
    /// <summary>0, 1 or 2.</summary>
    public required int indexOpen;

    public required ParticleEffect fxStar;

    public void OpenAnim()
    {
        AudioManager.Play(sounds => sounds.starGet);
        Node.TweenScale(1, 0.25f).WhenCompleted(OpenFxStar);
    }

    /// <summary>Sparkles, except where the rate popup may be in front.</summary>
    public void OpenFxStar()
    {
        if (!StarsPopup.IsDueAfter(GameManager.Instance.levelPlaying - 1))
            fxStar.Play();
    }

    protected override void OnEnabled()
    {
        if (indexOpen is >= 0 and <= 2)
            CallAfter(0.5f * (indexOpen + 1), OpenAnim);
    }

    protected override void OnDisabled() => Node.TweenScale(0, 0.25f);
}
