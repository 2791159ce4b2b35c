namespace Tazzle.Engine;

/// <summary>Keeps a second copy of the program out of a folder. The system lets go of it however the holder ends.</summary>
public sealed class FolderLock : IDisposable
{
    private readonly FileStream? _file;

    private FolderLock(FileStream? file) => _file = file;

    /// <summary>The code of the exception for a file that somebody else holds.</summary>
    private static int InUse => OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;

    /// <returns>Null when another copy holds the folder. One that cannot be written has nothing to guard, and is given.</returns>
    public static FolderLock? TryTake(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return new FolderLock(File.Open(Path.Join(folder, ".lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None));
        }
        catch (Exception exception) when (SafeFile.IsDiskTrouble(exception))
        {
            return exception.HResult == InUse ? null : new FolderLock(null);
        }
    }

    public void Dispose() => _file?.Dispose();
}
