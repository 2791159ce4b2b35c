namespace KavelloFoundation.Config;

/// <summary>The networks that serve one ad format, the first choice first.</summary>
public sealed class AdFormatMediationConfig
{
    public MediationPriority[]? android;
    public MediationPriority[]? ios;

    public MediationPriority[]? PlatformConfig => android;
}
