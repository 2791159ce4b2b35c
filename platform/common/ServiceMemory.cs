using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Tazzle.Platform;

/// <summary>
/// What the stand-ins remember between runs, in a file apart from the game's own saves. All of it can be had again,
/// so a damaged file is simply started afresh. Callback thread only.
/// </summary>
internal sealed class ServiceMemory
{
    private const string FileName = "stand_ins.json";

    private static readonly AppLocal<ServiceMemory> Local = new(Load);

    public static ServiceMemory Current => Local.Value;

    public int? InstallSeed { get; set; }

    public bool? ConsentGiven { get; set; }

    public DateTimeOffset? ConfigFetchedAt { get; set; }

    public Dictionary<string, string> FetchedConfig { get; set; } = [];

    public Dictionary<string, string> ActiveConfig { get; set; } = [];

    /// <summary>A made-up id that stays the same for this install and says nothing about the machine.</summary>
    public string IdFor(string purpose)
    {
        if (InstallSeed is null)
        {
            InstallSeed = App.Current.Environment.Seed;
            Save();
        }

        return new Guid(SHA256.HashData(Encoding.UTF8.GetBytes($"{purpose} {InstallSeed}")).AsSpan(0, 16)).ToString();
    }

    public void Save() => SafeFile.TryWrite(
        DataFolder.PathOf(FileName), JsonSerializer.SerializeToUtf8Bytes(this, PlatformJson.Default.ServiceMemory));

    private static ServiceMemory Load()
    {
        try
        {
            return SafeFile.TryRead(DataFolder.PathOf(FileName)) is { } json
                ? JsonSerializer.Deserialize(json, PlatformJson.Default.ServiceMemory) ?? new()
                : new();
        }
        catch (JsonException)
        {
            Log.Warning($"{FileName} is damaged, and starts afresh.");
            return new();
        }
    }
}
