namespace Tazzle.Engine;

/// <summary>Files that are either the old version or the new one, whenever the power fails.</summary>
public static class SafeFile
{
    /// <summary>
    /// Writes under a temporary name, flushes, and renames over the old file. Throws if the disk refuses.
    /// </summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        string temporary = path + ".tmp";
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        SetFolderAside(path);
        using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0))
        {
            file.Write(bytes);
            file.Flush(flushToDisk: true);
        }

        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>For a file that the app can do without: when the disk refuses, that is a warning.</summary>
    public static void TryWrite(string path, ReadOnlySpan<byte> bytes)
    {
        try
        {
            Write(path, bytes);
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            Log.Warning($"{Path.GetFileName(path)} could not be written: {exception.Message}");
        }
    }

    /// <returns>The file's bytes, or null when it is missing or cannot be read.</returns>
    public static byte[]? TryRead(string path)
    {
        try
        {
            return File.Exists(path) ? File.ReadAllBytes(path) : null;
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            return null;
        }
    }

    /// <summary>Whether an exception is the disk's doing (full, read-only, forbidden) and not the program's.</summary>
    public static bool IsDiskTrouble(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <returns>A free name beside it, such as <c>prefs.damaged-1.json</c>.</returns>
    internal static string NameForDamaged(string path) => Enumerable.Range(1, int.MaxValue)
        .Select(number => Path.ChangeExtension(path, $"damaged-{number}{Path.GetExtension(path)}"))
        .First(name => !Path.Exists(name));

    /// <summary>A folder in the file's place would refuse every write for good.</summary>
    private static void SetFolderAside(string path)
    {
        if (Directory.Exists(path))
            Directory.Move(path, NameForDamaged(path));
    }
}
