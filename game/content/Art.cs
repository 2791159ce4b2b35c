using System.Collections.Concurrent;

namespace Tazzle.Content;

/// <summary>The SVG files under <c>art/</c>, by file name; names are unique across its folders.</summary>
public static class Art
{
    private static readonly ConcurrentDictionary<string, Picture> Pictures = new();

    public static Picture Named(string name) =>
        Pictures.GetOrAdd(name, static name => Picture.FromSvg(name, () => Open(name)));

    /// <summary>
    /// Reads every file in the background, so that a screen full of pictures opens without a stall. Those already
    /// asked for go first, for the first frame shows them.
    /// </summary>
    internal static void WarmUp()
    {
        if (App.Current.Environment.LockStep)
            return;

        var files = typeof(Art).Assembly.GetManifestResourceNames()
            .Where(file => file.StartsWith("art/", StringComparison.Ordinal))
            .Select(file => Path.GetFileNameWithoutExtension(file));
        foreach (string name in Pictures.Keys.Concat(files).Distinct())
            Workers.Run(() => _ = Named(name).Size).Forget();
    }

    private static Stream Open(string name) => typeof(Art).Assembly.GetManifestResourceStream($"art/{name}.svg")
        ?? throw new FileNotFoundException($"There is no picture named '{name}'.");
}
