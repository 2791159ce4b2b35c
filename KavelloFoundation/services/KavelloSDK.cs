using KavelloFoundation.Ads;
using KavelloFoundation.Common;
using KavelloFoundation.Config;
using KavelloFoundation.Data;
using KavelloFoundation.InAppUpdate;
using KavelloFoundation.Network;
using KavelloFoundation.Util;

namespace KavelloFoundation;

/// <summary>
/// Assembles the SDK on its own node, which lives for the rest of the run. It belongs in the first scene, ahead of
/// whatever asks for an ad. Analytics, attribution and consent are the game's to start.
/// </summary>
public sealed class KavelloSDK : Component
{
    private const int RefreshTimeoutSeconds = 3;

    private static readonly TimeSpan RuntimeIdLife = TimeSpan.FromHours(1);
    private static readonly InstanceSlot<KavelloSDK> Root = new();
    private static readonly AppLocal<bool> RuntimeApiLoaded = new();

    /// <summary>Whether it is settled which unit ids this run uses, however the refresh ended.</summary>
    public static bool IsRuntimeApiLoaded => RuntimeApiLoaded.Value;

    protected override void OnCreated()
    {
        if (Root.Value is not null)
        {
            Node.Destroy();
            return;
        }

        Root.Value = this;
        Init();
        KavelloAppSettingsLoader.AppSettings.LoadCachedDynamicID();
        if (Clock.Now - KVLData.LastSuccessLoadDynamicID > RuntimeIdLife)
            StartRoutine(LoadDynamicData());
        else
            RuntimeApiLoaded.Value = true;
    }

    private void Init()
    {
        Node.Add<KVLMainThreadDispatcher>();
        Node.Add<RestClient>();
        Node.Add<InAppUpdateController>();
        Node.Add<KVLBannerAd>();
        Node.Add<KVLMrecAd>();
        Node.Add<KVLAppOpenAd>();
        Node.Add<KVLInterstitialAd>();
        Node.Add<KVLRewardedAd>();
        Node.Add<KVLIconAudioAd>();
        Node.Add<KVLNativeOverlayAd>();

        if (KVLData.FirstOpenDate == DateTime.MinValue)
        {
            KVLData.FirstOpenDate = Clock.Now;
            KVLData.IsFirstOpen = true;
        }

        // The first probe loads the native class, which is better done now than at the first ad.
        PlatformUtil.IsVpnActive();
        Node.KeepAcrossScenes();
    }

    private IEnumerator<Wait> LoadDynamicData()
    {
        RuntimeApiLoaded.Value = false;
        if (Reachability.IsOnline)
        {
            var settings = KavelloAppSettingsLoader.AppSettings;
            yield return Wait.For(StartRoutine(KavelloAppSettingUtils.LoadAndXorEncodeRuntimeDataRoutine(
                settings.runtimeUrlAndroid, settings.runtimeCodeAndroid, RefreshTimeoutSeconds)));
        }

        RuntimeApiLoaded.Value = true;
    }
}
