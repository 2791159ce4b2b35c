using System.Buffers;

namespace Tazzle.Engine;

/// <summary>The preference file and its last good copy.</summary>
internal sealed class PreferenceFile(string folder)
{
    private readonly string _path = Path.Join(folder, "prefs.json");
    private readonly string _backupPath = Path.Join(folder, "prefs.backup.json");
    private readonly ArrayBufferWriter<byte> _json = new();
    private bool _lastSaveFailed;

    /// <summary>Whether the file on the disk is unreadable, for the next save to set aside first.</summary>
    public bool HoldsDamagedFile { get; private set; }

    public Dictionary<string, object> Load()
    {
        if (!Path.Exists(_path))
            return [];

        if (Read(_path) is { } values)
            return values;

        var backup = Read(_backupPath);
        Log.Warning($"{_path} is unreadable: setting it aside and starting "
            + (backup is null ? "afresh." : "from the last good copy."));
        HoldsDamagedFile = true;
        return backup ?? [];
    }

    public bool TrySave(List<KeyValuePair<string, object>> values)
    {
        try
        {
            if (HoldsDamagedFile)
                SetDamagedFileAside();

            _json.ResetWrittenCount();
            PreferenceJson.Write(values, _json);
            SafeFile.Write(_path, _json.WrittenSpan);
            SafeFile.Write(_backupPath, _json.WrittenSpan);
            _lastSaveFailed = false;
        }
        catch (Exception exception) when (SafeFile.IsDiskTrouble(exception))
        {
            if (!_lastSaveFailed)
                Log.Warning($"Progress cannot be saved for now: {exception.Message}");

            _lastSaveFailed = true;
        }

        return !_lastSaveFailed;
    }

    private static Dictionary<string, object>? Read(string path) =>
        SafeFile.TryRead(path) is { } bytes ? PreferenceJson.TryRead(bytes) : null;

    // A copy and not a move: killed between a move and the next write, the game would look newly installed.
    private void SetDamagedFileAside()
    {
        if (File.Exists(_path))
            File.Copy(_path, SafeFile.NameForDamaged(_path));

        HoldsDamagedFile = false;
    }
}
