using System.Text.Json.Serialization;
using KavelloFoundation.Config;
using KavelloFoundation.CrossPromotion;

namespace KavelloFoundation.Common;

[JsonSourceGenerationOptions(IncludeFields = true, UseStringEnumConverter = true)]
[JsonSerializable(typeof(KavelloAppSettings))]
[JsonSerializable(typeof(AdActionRequestBody))]
[JsonSerializable(typeof(JsonHelper.Wrapper<KVLAd>))]
internal sealed partial class SdkJson : JsonSerializerContext;
