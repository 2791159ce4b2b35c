/*
 * Builds the body of an impression or click report, reading the system version, app version and
 * device model when the body is created.
 */
namespace KavelloFoundation.CrossPromotion;

/// <summary>One report to the service, with its members in the order in which they are sent.</summary>
public sealed record AdActionRequestBody(
    int adId,
    string type,
    string advertisingId,
    string osVersion,
    string appVersion,
    string deviceModel,
    string placement)
{
    public static class Builder
    {
        public static AdActionRequestBody CreateImpression(int adId, string advertisingId, string placement) =>
            Create("impression", adId, advertisingId, placement);

        public static AdActionRequestBody CreateClick(int adId, string advertisingId, string placement) =>
            Create("click", adId, advertisingId, placement);

        /// <summary>
        /// The arguments to new follow the record's order, not this method's. Most are strings, so
        /// two that were swapped would still compile.
        /// </summary>
        private static AdActionRequestBody Create(string type, int adId, string advertisingId, string placement) =>
            new(adId, type, advertisingId, Device.OsVersion, App.Current.Definition.Version, Device.Model, placement);
    }
}
