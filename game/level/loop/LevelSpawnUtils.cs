namespace Game_Tazzle;

/// <summary>Puts a level in the scene in place of the last.</summary>
public sealed class LevelSpawnUtils : Component
{
    private static readonly InstanceSlot<LevelSpawnUtils> Slot = new();

    public Node? currentLevelObject;
    public required DataLevelSO dataLevelSO;

    public static LevelSpawnUtils? Instance => Slot.Value;

    /// <summary>Makes the change in the next frame.</summary>
    /// <param name="index">The level's number, from 1.</param>
    public void SpawnObject(int index)
    {
        LevelObJControl.Instance?.Retire();
        dataLevelSO.listLevelPrefabs[index - 1].Prepare();
        StartRoutine(Spawn(index));
    }

    protected override void OnCreated() => Slot.Value = this;

    private IEnumerator<Wait> Spawn(int index)
    {
        yield return Wait.NextFrame;
        if (currentLevelObject.Exists())
        {
            // Hidden first, so that the new level's singletons do not take it for a rival.
            currentLevelObject.Active = false;
            currentLevelObject.Destroy();
        }

        currentLevelObject = dataLevelSO.listLevelPrefabs[index - 1].Instantiate();
        GameAnalytics.LogLastLevel(index);
    }
}
