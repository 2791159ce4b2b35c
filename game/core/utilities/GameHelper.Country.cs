using System.Text.Json;
using Tazzle.Platform;

public static partial class GameHelper
{
    /// <returns>Where the player is, or null when no service is set or it gave no usable answer.</returns>
    public static async Task<GeoLocation?> GetCountryCodeAsync()
    {
        if (ServiceAddresses.Join(ServiceSettings.Current.Addresses.Geolocation, "/json.gp") is not { } address)
            return null;

        using var call = WebCall.Get(address);
        var reply = await call.Send();
        try
        {
            if (reply.Succeeded)
                return GeoLocation.Parse(reply.Text);

            Log.Warning($"The country lookup failed: {reply.Error}");
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            Log.Warning($"The country lookup failed: {exception.Message}");
        }

        return null;
    }
}
