/// <summary>A frame-rate overlay that is switched off: it keeps its node across scenes, and removes itself.</summary>
public sealed class Fps : Component
{
    protected override void OnCreated()
    {
        Node.KeepAcrossScenes();
        Destroy();
    }
}
