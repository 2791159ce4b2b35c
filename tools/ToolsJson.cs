using System.Text.Json.Serialization;

namespace Tazzle.Tools;

/// <summary>What the tools print as JSON, and what the benchmark reads back from its probes.</summary>
[JsonSerializable(typeof(BareReading))]
[JsonSerializable(typeof(int))]
[JsonSerializable(typeof(double))]
[JsonSerializable(typeof(Stretch[]))]
[JsonSerializable(typeof(List<Stretch>))]
[JsonSerializable(typeof(MemoryReading))]
[JsonSerializable(typeof(int[][][]))]
internal sealed partial class ToolsJson : JsonSerializerContext;
