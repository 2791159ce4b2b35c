namespace Tazzle.Engine;

/// <summary>Keeps a second copy of the program out of a folder. It is let go however the holder ends.</summary>
public sealed class FolderLock : IDisposable
{
    private readonly FileStream? _file;

    private FolderLock(FileStream? file) => _file = file;

    /// <summary>The code of the exception for a file that somebody else holds.</summary>
    private static int InUse =>
        OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;

    /// <returns>Null only when another copy holds the folder: one that cannot be written needs no guard.</returns>
    public static FolderLock? TryTake(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            string path = Path.Join(folder, ".lock");
            return new FolderLock(File.Open(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None));
        }
        catch (Exception exception) when (SafeFile.IsDiskTrouble(exception))
        {
            return exception.HResult == InUse ? null : new FolderLock(null);
        }
    }

    public void Dispose() => _file?.Dispose();
}
