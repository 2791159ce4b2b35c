namespace Tazzle.Engine;

/// <summary>How much an app holds on to, shown or hidden. A figure that only ever rises is a leak.</summary>
public readonly record struct Census(int Nodes, int Components, int Tweens, int Routines, int Listeners)
{
    public static Census Take()
    {
        var app = App.Current;
        Node[] nodes = [.. app.Stage.Root.Tree()];
        return new(
            nodes.Length, nodes.Sum(node => node.Components.Count), app.Tweens.Count, app.Routines.Count,
            EventBus.ListenerCount);
    }
}
