using Game_Tazzle;

/// <summary>
/// What the win and lose screens share: they stand over the in-level bar, and leave behind a curtain.
/// </summary>
public abstract class ResultScreen<T> : ScreenBelowBanner<T>
    where T : ResultScreen<T>
{
    private const float FadeSeconds = 0.5f;

    public required Label txtLevel;

    private UiImage imgBg = null!;

    protected static GameManager Game => GameManager.Instance;

    protected static void OfferRating()
    {
        if (!PlayerDataManager.IsRate)
            Game.uiManager.OpenUI(StarsPopup.Instance, UIGame.POPUP_RATE);
    }

    protected void GoHome()
    {
        Game.LoadNewestLevel();
        OnBackPressed(this);
        Game.uiManager.CloseUI(UIGamePlay.Instance);
        Game.uiManager.OpenUI(UIHome.Instance, UIGame.UI_HOME);
    }

    /// <summary>Fades the curtain in, makes the change unseen, and fades it out again.</summary>
    protected void BehindCurtain(Action change, float delay = 0, Action? whileLifting = null)
    {
        imgBg.Enabled = true;
        imgBg.KillTweens();
        imgBg.TweenAlpha(1, FadeSeconds).Delayed(delay).WhenCompleted(() =>
        {
            change();
            imgBg.TweenAlpha(0, FadeSeconds).Eased(Easing.Linear).Delayed(0.5f)
                .WhenUpdated(() => whileLifting?.Invoke());
        });
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        UIGamePlay.Instance?.OpenOrCloseKeyAndCoinPanel(false);
    }

    protected override void OnStarted() => imgBg = Game.uiManager.imgBgBlur;

    protected override void OnDisabled()
    {
        base.OnDisabled();
        UIGamePlay.Instance?.OpenOrCloseKeyAndCoinPanel(true);
    }
}
