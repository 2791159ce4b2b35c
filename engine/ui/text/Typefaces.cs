/*
 * Supplies the two shared font faces that text is measured and drawn with. The first use of a face
 * loads it through Load, which in turn has LoadPackage load the embedded font assembly, once for
 * both. Callers must not dispose a face, as everyone gets the same instance.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using SkiaSharp;

namespace Tazzle.Engine;

/// <summary>The Inter typeface, which covers Latin, Vietnamese, Greek and Cyrillic.</summary>
public static class Typefaces
{
    /// <summary>
    /// Lazy also keeps a failure: if loading throws, each later use throws the same exception
    /// again.
    /// </summary>
    private static readonly Lazy<Assembly> Package = new(LoadPackage);
    private static readonly Lazy<SKTypeface> RegularFace = new(() => Load("/Assets/Inter-Medium.ttf"));
    private static readonly Lazy<SKTypeface> BoldFace = new(() => Load("/Assets/Inter-Bold.ttf"));

    public static SKTypeface Regular => RegularFace.Value;

    public static SKTypeface Bold => BoldFace.Value;

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "Only a resource is read, and no code run.")]
    private static Assembly LoadPackage()
    {
        using var stream = typeof(Typefaces).Assembly.GetManifestResourceStream("inter-fonts")!;
        using var reader = new BinaryReader(stream);
        return Assembly.Load(reader.ReadBytes((int)stream.Length));
    }

    // The package keeps its files in one resource: the index's length, the index, then the data.
    private static SKTypeface Load(string path)
    {
        using var reader = new BinaryReader(Package.Value.GetManifestResourceStream("!AvaloniaResources")!);
        // Offsets in the index count from its end. With an index of 100 bytes the data starts at
        // 104, so an entry with offset 20 is read from 124.
        int dataStart = sizeof(int) + reader.ReadInt32();
        _ = reader.ReadInt32();
        for (int left = reader.ReadInt32(); left > 0; left--)
        {
            var (name, offset, size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (name != path)
                continue;

            reader.BaseStream.Position = dataStart + offset;
            using var data = SKData.CreateCopy(reader.ReadBytes(size));
            return SKTypeface.FromData(data);
        }

        throw new FileNotFoundException($"The font package holds no {path}.");
    }
}
