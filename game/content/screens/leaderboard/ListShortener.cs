namespace Tazzle.Content;

/// <summary>Takes a row's height off the foot of a list for as long as its own node is shown there.</summary>
internal sealed class ListShortener(UiNode list) : Component
{
    protected override void OnEnabled() => Lengthen(-ElementRank.Height);

    protected override void OnDisabled() => Lengthen(ElementRank.Height);

    private void Lengthen(float by)
    {
        list.Size += new Vector2(0, by);
        list.Offset -= new Vector2(0, by / 2);
    }
}
