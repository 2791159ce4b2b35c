using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using KavelloFoundation.Common;

namespace KavelloFoundation.CrossPromotion;

/// <summary>Reads and writes a bare JSON array of records.</summary>
public static class JsonHelper
{
    private const string WRAPPER_OPENING = """{"array":""";

    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        TypeInfoResolver = JsonTypeInfoResolver.Combine(SdkJson.Default, new DefaultJsonTypeInfoResolver()),
    };

    /// <exception cref="JsonException">The text is not an array of such records.</exception>
    public static T[] getJsonArray<T>(string json)
    {
        // Checked by itself first: inside the wrapper, a text such as `[], "more": 1` would pass.
        if (JsonElement.Parse(json).ValueKind != JsonValueKind.Array)
            throw new JsonException("The text is not a JSON array.");

        return JsonSerializer.Deserialize<Wrapper<T>>(WRAPPER_OPENING + json + "}", Options)!.array;
    }

    public static string arrayToJson<T>(T[] array) =>
        JsonSerializer.Serialize(new Wrapper<T>(array), Options)[WRAPPER_OPENING.Length..^1];

    internal sealed record Wrapper<T>(T[] array);
}
