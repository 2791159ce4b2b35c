using System.CommandLine;
using Tazzle.Desktop;

namespace Tazzle.Tools;

internal sealed class ShotsCommand : Command
{
    private readonly Argument<DirectoryInfo> _folder = new("DIR") { Description = "Where the pictures go." };
    private readonly Argument<string[]> _prefixes = new("NAME") { Description = "Only the shots that start so." };
    private readonly SizeOption _size = new($"The size of the pictures; {Studio.UsualSize} unless given.");

    public ShotsCommand()
        : base("shots", "Renders named scenes to PNG files, with no display.")
    {
        Add(_folder);
        Add(_prefixes);
        Add(_size);
        SetAction(given => Run(
            given.GetRequiredValue(_folder),
            given.GetValue(_prefixes) ?? [],
            given.GetValue(_size) ?? Studio.UsualSize));
    }

    private static int Run(DirectoryInfo folder, string[] prefixes, PixelSize size)
    {
        Shot[] all = [.. ShotList.All];
        if (prefixes.FirstOrDefault(prefix => !all.Any(shot => Matches(shot, prefix))) is { } unknown)
        {
            Console.WriteLine(string.Join('\n', all.Select(shot => shot.Name)));
            Console.WriteLine($"None of these shots starts with '{unknown}'.");
            return 1;
        }

        Shot[] chosen = [.. all.Where(shot => prefixes.Length == 0 || prefixes.Any(prefix => Matches(shot, prefix)))];
        folder.Create();
        using var studio = new Studio(size);
        int taken = chosen.Count(shot => TryTake(shot, studio, Path.Join(folder.FullName, $"{shot.Name}.png")));
        Console.WriteLine($"{taken} of {chosen.Length} shots written to {folder.FullName}");
        return taken == chosen.Length ? 0 : 1;
    }

    private static bool Matches(Shot shot, string prefix) => shot.Name.StartsWith(prefix, StringComparison.Ordinal);

    private static bool TryTake(Shot shot, Studio studio, string path)
    {
        try
        {
            using (var host = shot.Stage(studio))
                File.WriteAllBytes(path, studio.Capture(host).ToPng());

            Console.WriteLine(shot.Name);
            return true;
        }
        catch (Exception exception)
        {
            Console.WriteLine($"{shot.Name} FAILED: {exception}");
            return false;
        }
    }
}
