using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tazzle.Platform;

[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    UseStringEnumConverter = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    RespectNullableAnnotations = true,
    ReadCommentHandling = JsonCommentHandling.Skip,
    AllowTrailingCommas = true,
    WriteIndented = true)]
[JsonSerializable(typeof(ServiceSettings))]
[JsonSerializable(typeof(ServiceMemory))]
internal sealed partial class PlatformJson : JsonSerializerContext;
