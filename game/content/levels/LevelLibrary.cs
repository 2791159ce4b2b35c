namespace Tazzle.Content;

/// <summary>The campaign: the files in this folder, from 001.level on.</summary>
public static class LevelLibrary
{
    private const string Folder = "levels/";

    public static int Count { get; } = typeof(LevelLibrary).Assembly.GetManifestResourceNames()
        .Count(name => name.StartsWith(Folder, StringComparison.Ordinal));

    /// <summary>Level 1 first. A file is read only when its level is built.</summary>
    public static IReadOnlyList<Template> Templates { get; } = [.. Enumerable.Range(1, Count)
        .Select(number => new Template(() => Build(number), () => GroundworkShelf.Prepare(number)))];

    /// <exception cref="LevelFormatException">The file has a mistake, or is missing.</exception>
    public static LevelPlan Load(int number)
    {
        string file = $"{number:000}.level";
        using var reader = new StreamReader(typeof(LevelLibrary).Assembly.GetManifestResourceStream(Folder + file)
            ?? throw new LevelFormatException(file, 1, "there is no such file"));
        return LevelParser.Parse(file, reader.ReadToEnd());
    }

    private static Node Build(int number)
    {
        var level = LevelBuilder.Build(GroundworkShelf.Take(number));
        if (number < Count)
            level.Add(new NextLevelAhead(number + 1));

        return level;
    }
}
