using System.Text.Json;

namespace Tazzle.Platform;

/// <summary>Reads the optional services.json of the data folder: all of it, or none of it.</summary>
internal static class ServicesFile
{
    private const string FileName = "services.json";

    public static ServiceSettings Load()
    {
        var settings = TryRead(DataFolder.PathOf(FileName)) ?? new ServiceSettings();
        foreach (string text in settings.Addresses.All)
        {
            if (WebAddress.TryParse(text, out var address))
                Reachability.RelyOn(address);
        }

        return settings;
    }

    private static ServiceSettings? TryRead(string path)
    {
        try
        {
            return File.Exists(path)
                ? JsonSerializer.Deserialize(File.ReadAllText(path), PlatformJson.Default.ServiceSettings)
                    ?? throw new JsonException()
                : null;
        }
        catch (JsonException fault)
        {
            // Only the place: the parser's own message can quote the file, which holds secrets.
            Log.Warning($"{FileName} is ignored and the defaults are used: line {(fault.LineNumber ?? 0) + 1} has " +
                $"bad JSON, an unknown member or a value of the wrong kind (at {fault.Path ?? "$"}).");
        }
        catch (Exception exception) when (SafeFile.IsDiskTrouble(exception))
        {
            Log.Warning($"{FileName} is ignored and the defaults are used: {exception.Message}");
        }

        return null;
    }
}
