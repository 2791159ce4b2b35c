using KavelloFoundation;
using KavelloFoundation.Ads;
using KavelloFoundation.Firebase;

namespace Tazzle.Content;

/// <summary>Starts the services that the game scene needs, since no loading scene comes before it.</summary>
internal static class ServiceStarter
{
    public static Node Build()
    {
        var node = new Node("Services");
        node.AddChild("Kavello SDK").Add<KavelloSDK>();
        node.Add(new StartCue(() =>
        {
            FirebaseManager.Instance.Initialize(initializeFirebaseMessaging: true);
            RemoteConfigManager.Init();
            KVLAppOpenAd.Instance.Init();
            KVLInterstitialAd.Instance.Init();
            KVLRewardedAd.Instance.Init();
        }));
        return node;
    }
}
