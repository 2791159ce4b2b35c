namespace Tazzle.Engine;

/// <summary>The UI of a headless app as a player would meet it.</summary>
public static class HeadlessUi
{
    /// <summary>Taps the middle of the live UI node of that name. Whatever covers it there takes the tap.</summary>
    public static void Tap(this HeadlessHost host, string nodeName)
    {
        host.App.MakeCurrent();
        var node = Scene.Find(nodeName) as UiNode
            ?? throw new InvalidOperationException($"No '{nodeName}' is showing.");
        host.Tap(node.ScreenArea.Centre);
    }

    /// <summary>The controls that a tap in their middle would reach.</summary>
    public static IReadOnlyList<Control> Pressable(this HeadlessHost host)
    {
        host.App.MakeCurrent();
        return [.. Scene.FindAll<Control>().Where(control =>
            control.IsInteractable && ScreenMetrics.Current.Whole.Contains(control.Rect.ScreenArea.Centre)
            && UiHitTest.At(control.Rect.ScreenArea.Centre)?.GetInParents<Control>() == control)];
    }

    /// <summary>What every running label reads.</summary>
    public static IReadOnlyList<string> Texts(this HeadlessHost host)
    {
        host.App.MakeCurrent();
        return [.. Scene.FindAll<Label>().Where(label => label.IsRunning).Select(label => label.ShownText)];
    }
}
