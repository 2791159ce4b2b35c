namespace Tazzle.Platform;

/// <summary>
/// Every web address that the app knows. What has none is skipped, so by default nobody is contacted.
/// </summary>
public sealed class ServiceAddresses
{
    public string RuntimeAdUnits { get; set; } = "";

    /// <summary>The base of the publisher's web service.</summary>
    public string CrossPromotion { get; set; } = "";

    /// <summary>The base of the service that tells the player's country.</summary>
    public string Geolocation { get; set; } = "";

    public string PrivacyPolicy { get; set; } = "";

    public string TermsOfUse { get; set; } = "";

    /// <summary>The store's page of an app, with <c>{id}</c> where the package identifier goes.</summary>
    public string StorePage { get; set; } = "";

    internal string[] All => [RuntimeAdUnits, CrossPromotion, Geolocation, PrivacyPolicy, TermsOfUse, StorePage];

    /// <returns>The address of a path at a service, or null when the service has no base address.</returns>
    public static string? Join(string baseAddress, string path) =>
        baseAddress.Length == 0 ? null : baseAddress.TrimEnd('/') + path;
}
