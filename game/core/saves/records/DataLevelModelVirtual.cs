public sealed class DataLevelModelVirtual
{
    /// <summary>The last number that the level list shows past the real levels.</summary>
    public int CurrentLevel;

    public int GetLevel() => CurrentLevel;

    public void SetLevel(int level) => CurrentLevel = level;
}
