using System.Collections.Concurrent;

namespace Tazzle.Content;

/// <summary>The SVG files under <c>art/</c>, by file name; names are unique across its folders.</summary>
public static class Art
{
    private static readonly ConcurrentDictionary<string, Picture> Pictures = new();

    public static Picture Named(string name) =>
        Pictures.GetOrAdd(name, static name => Picture.FromSvg(name, () => Open(name)));

    private static Stream Open(string name) => typeof(Art).Assembly.GetManifestResourceStream($"art/{name}.svg")
        ?? throw new FileNotFoundException($"There is no picture named '{name}'.");
}
