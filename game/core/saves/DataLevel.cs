/// <summary>The player's progress through the levels, read from the save on first use.</summary>
public static class DataLevel
{
    private static readonly RecordKey<DataLevelModel> LevelKey =
        new("ALL_DATA_LEVEL", RecordJson.Default.DataLevelModel);

    private static readonly RecordKey<DataLevelModelVirtual> VirtualKey =
        new("ALL_DATA_LEVEL_VIRTUAL", RecordJson.Default.DataLevelModelVirtual);

    private static readonly AppLocal<(DataLevelModel Level, DataLevelModelVirtual? Virtual)> Records = new(Load);
    private static readonly AppLocal<int> LastLevel = new(() => int.MaxValue);

    /// <summary>The highest unlocked level: always one that exists, whatever the save says.</summary>
    public static int GetLevel() => Math.Clamp(Records.Value.Level.CurrentLevel, 1, LastLevel.Value);

    public static void SetLevel(int level)
    {
        Records.Value.Level.CurrentLevel = level;
        SaveDataLevel();
        GameAnalytics.LogLevelMax(level);
    }

    public static int GetLevelVirtual() => Records.Value.Virtual?.CurrentLevel ?? 0;

    public static void SetLevelVirtual(int level)
    {
        Records.Value.Virtual?.CurrentLevel = level;
        SaveDataLevelVirtual();
    }

    public static void SaveDataLevel() => LevelKey.Save(Records.Value.Level);

    public static void SaveDataLevelVirtual() => VirtualKey.Save(Records.Value.Virtual);

    /// <summary>Leaves the record alone: a save from an edition with more levels keeps its progress.</summary>
    internal static void LimitTo(int lastLevel) => LastLevel.Value = lastLevel;

    private static (DataLevelModel, DataLevelModelVirtual?) Load()
    {
        var (level, virtualLevel) = (LevelKey.Load(), VirtualKey.Load());
        if (level is null)
        {
            level = new DataLevelModel { CurrentLevel = 1 };
            GameAnalytics.LogLevelMax(1);
        }

        LevelKey.Save(level);
        VirtualKey.Save(virtualLevel);
        return (level, virtualLevel);
    }
}
