using System.Text.Json.Nodes;

namespace Tazzle.Platform;

/// <summary>How a fetch ends, and what it brings.</summary>
public sealed class RemoteConfigSettings : Behaviour
{
    public Dictionary<string, JsonNode?> Values { get; set; } = [];
}
