namespace Tazzle.Content;

/// <summary>Keeps a popup over the screens that open by themselves while it shows.</summary>
internal sealed class StaysInFront : Component
{
    protected override void OnUpdate()
    {
        if (Node.Parent!.Children[^1] != Node)
            Node.BringToFront();
    }
}
