/// <summary>
/// Holds level progress in a public field, which RecordJson includes when serialising.
/// </summary>
public sealed class DataLevelModel
{
    /// <summary>The highest unlocked level.</summary>
    public int CurrentLevel;

    public int GetLevel() => CurrentLevel;

    public void SetLevel(int level) => CurrentLevel = level;
}
