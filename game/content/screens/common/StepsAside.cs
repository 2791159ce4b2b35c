namespace Tazzle.Content;

/// <summary>Makes a screen unseen while another is open over it, so that it does not show through the scrim.</summary>
internal sealed class StepsAside(UiGroup screen) : Component
{
    protected override void OnUpdate()
    {
        var screens = Node.Parent!.Children;
        int top = screens.Count - 1;
        while (!screens[top].Active)
            top--;
        screen.Opacity = screens[top] == Node ? 1 : 0;
    }
}
