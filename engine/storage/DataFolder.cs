namespace Tazzle.Engine;

/// <summary>The folder in which the running app keeps what outlives it.</summary>
public static class DataFolder
{
    public static string Path => App.Current.Environment.DataFolder;

    public static string PathOf(string fileName) => System.IO.Path.Join(Path, fileName);
}
