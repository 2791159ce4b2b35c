/// <summary>The campaign.</summary>
public sealed class DataLevelSO
{
    /// <summary>Level 1 first.</summary>
    public IReadOnlyList<Template> listLevelPrefabs = [];
}
