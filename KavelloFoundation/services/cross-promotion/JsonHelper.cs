using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using KavelloFoundation.Common;

namespace KavelloFoundation.CrossPromotion;

/// <summary>Reads and writes a bare JSON array of records.</summary>
public static class JsonHelper
{
    private const string WRAPPER_OPENING = """{"array":""";

    private const string TRIMMING_JUSTIFICATION =
        "The records that the SDK reads and writes have generated readers; reflection serves only others.";

    private static readonly JsonSerializerOptions Options = CreateOptions();

    /// <exception cref="JsonException">The text is not an array of such records.</exception>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = TRIMMING_JUSTIFICATION)]
    public static T[] getJsonArray<T>(string json)
    {
        // Checked by itself first: inside the wrapper, a text such as `[], "more": 1` would pass.
        if (JsonElement.Parse(json).ValueKind != JsonValueKind.Array)
            throw new JsonException("The text is not a JSON array.");

        return JsonSerializer.Deserialize<Wrapper<T>>(WRAPPER_OPENING + json + "}", Options)!.array;
    }

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = TRIMMING_JUSTIFICATION)]
    public static string arrayToJson<T>(T[] array) =>
        JsonSerializer.Serialize(new Wrapper<T>(array), Options)[WRAPPER_OPENING.Length..^1];

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = TRIMMING_JUSTIFICATION)]
    private static JsonSerializerOptions CreateOptions() => new()
    {
        IncludeFields = true,
        TypeInfoResolver = JsonTypeInfoResolver.Combine(SdkJson.Default, new DefaultJsonTypeInfoResolver()),
    };

    internal sealed record Wrapper<T>(T[] array);
}
