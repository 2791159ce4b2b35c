using System.Text.Json.Serialization;

[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(DataLevelModel))]
[JsonSerializable(typeof(DataLevelModelVirtual))]
[JsonSerializable(typeof(DataRankPrefabs))]
[JsonSerializable(typeof(DataTimer))]
[JsonSerializable(typeof(DataInGame))]
internal sealed partial class RecordJson : JsonSerializerContext;
