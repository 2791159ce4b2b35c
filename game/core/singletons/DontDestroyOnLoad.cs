/// <summary>Keeps its node alive across scene loads.</summary>
public sealed class DontDestroyOnLoad : Component
{
    protected override void OnCreated() => Node.KeepAcrossScenes();
}
