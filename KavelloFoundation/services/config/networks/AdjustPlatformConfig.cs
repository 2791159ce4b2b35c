namespace KavelloFoundation.Config;

public sealed class AdjustPlatformConfig
{
    public string appToken = "";

    /// <summary>From an analytics event's name to its attribution token.</summary>
    public StringIdDictionary eventTokens = [];
}
