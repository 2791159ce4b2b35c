using KavelloFoundation.Common;
using KavelloFoundation.Firebase;

namespace Tazzle.Content;

/// <summary>Starts the services that the game scene needs, since no loading scene comes before it.</summary>
internal static class ServiceStarter
{
    public static Node Build()
    {
        var node = new Node("Services");
        node.Add<KVLMainThreadDispatcher>();
        node.Add(new StartCue(() =>
        {
            FirebaseManager.Instance.Initialize(initializeFirebaseMessaging: true);
            RemoteConfigManager.Init();
        }));
        return node;
    }
}
