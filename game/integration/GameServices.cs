/*
 * Starts Firebase, MMPManager and the two ad types in separate methods, which nothing in this
 * class calls.
 */
using KavelloFoundation.Ads;
using KavelloFoundation.Firebase;
using KavelloFoundation.MMP;

/// <summary>A component that starts the SDK's services for the game.</summary>
public abstract class GameServices : Component
{
    public void InitFirebase()
    {
        // Firebase is initialised, with messaging, before remote config.
        FirebaseManager.Instance.Initialize(initializeFirebaseMessaging: true);
        RemoteConfigManager.Init();
    }

    public void InitMMP() => MMPManager.Instance.Initialize();

    public void InitMediation()
    {
        KVLInterstitialAd.Instance.Init();
        KVLRewardedAd.Instance.Init();
    }
}
