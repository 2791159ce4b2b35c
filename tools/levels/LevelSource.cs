using System.Globalization;

namespace Tazzle.Tools;

/// <summary>Where the levels come from: the game's own campaign, or a folder of drafts, which may have gaps.</summary>
internal sealed record LevelSource(IReadOnlyList<int> Numbers, Func<int, LevelPlan> Load)
{
    public static LevelSource Campaign { get; } = new([.. Enumerable.Range(1, LevelLibrary.Count)], LevelLibrary.Load);

    public static LevelSource In(DirectoryInfo folder)
    {
        var files = folder.EnumerateFiles("???.level").Where(file => file.Name[..3].All(char.IsAsciiDigit))
            .ToDictionary(file => int.Parse(file.Name[..3], CultureInfo.InvariantCulture));
        return new([.. files.Keys.Order()], n => LevelParser.Parse(files[n].Name, File.ReadAllText(files[n].FullName)));
    }

    /// <summary>The game with <paramref name="plan"/> as every level up to the given one.</summary>
    public static AppDefinition GameOf(LevelPlan plan, int level) =>
        TazzleApp.WithLevels([.. Enumerable.Repeat(new Template(() => LevelBuilder.Build(plan)), level)]);
}
