namespace Tazzle.Platform;

/// <summary>
/// What services.json says: where the real web services are, and how the stand-ins behave. The stand-ins read it at
/// each request, so a change made while the app runs holds from the next one.
/// </summary>
public sealed class ServiceSettings
{
    private static readonly AppLocal<ServiceSettings> Local = new(ServicesFile.Load);

    public static ServiceSettings Current => Local.Value;

    public ServiceAddresses Addresses { get; set; } = new();

    /// <summary>Identifies the app to the publisher's web service.</summary>
    public string AppSecret { get; set; } = "";

    /// <summary>The key with which the runtime ad-unit data is scrambled.</summary>
    public string RuntimeCode { get; set; } = "";

    /// <summary>The check that must pass before analytics, crash reports, messaging and remote config start.</summary>
    public Behaviour Dependencies { get; set; } = new();

    /// <summary>The request for the analytics instance id.</summary>
    public Behaviour Analytics { get; set; } = new();

    public MessagingSettings Messaging { get; set; } = new();

    public RemoteConfigSettings RemoteConfig { get; set; } = new();

    public ConsentSettings Consent { get; set; } = new();

    public AttributionSettings Attribution { get; set; } = new();

    public AppUpdateSettings AppUpdate { get; set; } = new();

    public ReviewSettings Review { get; set; } = new();

    public AdSettings Ads { get; set; } = new();

    public DeviceSettings Device { get; set; } = new();
}
