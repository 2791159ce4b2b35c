namespace KavelloFoundation.Ads.Base;

/// <summary>A banner that times its own refresh, and so must hear when the app is away.</summary>
public interface IManualRefreshBanner
{
    void PauseAutoRefresh();

    void ResumeAutoRefresh();
}
