/*
 * Parses the geolocation reply into plain fields, looking each one up by its own name and reading
 * it as text first.
 */
using System.Text.Json;

/// <summary>The geolocation service's reply. What it lacks stays empty.</summary>
public sealed class GeoLocation
{
    /// <summary>
    /// The field names double as the JSON property names through nameof, so renaming one changes
    /// what is looked up.
    /// </summary>
    public string geoplugin_request = "";
    public int geoplugin_status;
    public string geoplugin_city = "";
    public string geoplugin_region = "";
    public string geoplugin_regionCode = "";
    public string geoplugin_regionName = "";
    public string geoplugin_countryCode = "";
    public string geoplugin_countryName = "";

    /// <exception cref="JsonException">The text is not a JSON object.</exception>
    public static GeoLocation Parse(string json)
    {
        // Malformed text throws here. The kind is checked next because TryGetProperty throws
        // InvalidOperationException on anything but an object.
        var reply = JsonElement.Parse(json);
        if (reply.ValueKind != JsonValueKind.Object)
            throw new JsonException("The geolocation reply is not a JSON object.");

        return new GeoLocation
        {
            geoplugin_request = Text(nameof(geoplugin_request)),
            geoplugin_status = int.TryParse(Text(nameof(geoplugin_status)), out int status) ? status : 0,
            geoplugin_city = Text(nameof(geoplugin_city)),
            geoplugin_region = Text(nameof(geoplugin_region)),
            geoplugin_regionCode = Text(nameof(geoplugin_regionCode)),
            geoplugin_regionName = Text(nameof(geoplugin_regionName)),
            geoplugin_countryCode = Text(nameof(geoplugin_countryCode)),
            geoplugin_countryName = Text(nameof(geoplugin_countryName)),
        };

        // Numbers become their digits, so a status of 200 and a status of "200" both parse to 200;
        // a JSON null becomes empty text.
        string Text(string name) => reply.TryGetProperty(name, out var value) ? value.ToString() : "";
    }
}
