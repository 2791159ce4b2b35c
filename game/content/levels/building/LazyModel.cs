namespace Tazzle.Content;

/// <summary>Gives its node a model the first time it is shown: a car holds every skin, and wears one.</summary>
internal sealed class LazyModel(Action<Node> addModel) : Component
{
    protected override void OnCreated() => addModel(Node);
}
