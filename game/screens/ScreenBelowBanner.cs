using Game_Tazzle;
using KavelloFoundation.Ads;

/// <summary>A screen whose body moves down to keep clear of the banner ad, and of a notch.</summary>
public abstract class ScreenBelowBanner<T> : UIGameCtrl<T>
    where T : ScreenBelowBanner<T>
{
    public required Node bodyUI;

    public virtual void OnUpdateOffsetUI()
    {
        float gap = GameManager.Instance.isSafeArea ? 155 : 5;
        bodyUI.LocalPosition = bodyUI.LocalPosition with { Y = -(gap + KVLBannerAd.Instance.HeightInPixels) };
    }

    protected override void OnEnabled()
    {
        OnUpdateOffsetUI();
        KVLBannerAd.Instance.OnHeightInPixelsChanged += OnUpdateOffsetUI;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        KVLBannerAd.Instance?.OnHeightInPixelsChanged -= OnUpdateOffsetUI;
    }
}
