using KavelloFoundation.Common;
using KavelloFoundation.Firebase;
using KavelloFoundation.Network;

namespace Tazzle.Tests.Sdk;

/// <summary>An app with the SDK's dispatcher and web client in it, and nothing started.</summary>
public abstract class SdkFixture : IDisposable
{
    private static readonly AppDefinition Definition = new()
    {
        Identifier = "org.sample.app",
        Version = "1.9",
        Scenes = [new Template(BuildRoot)],
    };

    private HeadlessHost? _host;

    protected HeadlessHost Host => _host ?? throw new InvalidOperationException("Boot first.");

    protected IEnumerable<string> Warnings =>
        Host.Log.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Message);

    public virtual void Dispose()
    {
        _host?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Boot(string? services = null, HeadlessOptions? options = null)
    {
        _host = new HeadlessHost(Definition, options);
        if (services is not null)
            WriteServices(services);
    }

    /// <summary>Closes the app and starts it again, with another services.json if one is given.</summary>
    protected void Relaunch(string? services = null)
    {
        Host.Relaunch();
        if (services is not null)
            WriteServices(services);
    }

    protected string PathOf(string fileName) => Path.Join(Host.DataFolder, fileName);

    /// <summary>Starts analytics, messaging and remote config, and gives them time to settle.</summary>
    protected void StartFirebase(Dictionary<string, object>? defaults = null)
    {
        FirebaseManager.Instance.Initialize(initializeFirebaseMessaging: true);
        FirebaseManager.Instance.InitializeFirebaseRemoteConfig(defaults ?? []);
        Host.StepSeconds(0.5);
    }

    /// <summary>Taps a button of the system dialog that is showing, and lets it slide away.</summary>
    protected void Answer(string button)
    {
        Host.Tap(button);
        Host.StepSeconds(0.5);
    }

    private static Node BuildRoot()
    {
        var root = new Node("SDK");
        root.Add<KVLMainThreadDispatcher>();
        root.Add<RestClient>();
        return root;
    }

    private void WriteServices(string json) => File.WriteAllText(PathOf("services.json"), json);
}
