namespace Tazzle.Content;

/// <summary>Shows how many skins of a series are unlocked.</summary>
internal sealed class SeriesTally(ItemSkinElement[] tiles, Label label) : Component
{
    private int _shown = -1;

    protected override void OnUpdate()
    {
        int unlocked = 0;
        foreach (var tile in tiles)
            unlocked += tile.Lock.Active ? 0 : 1;

        if (unlocked != _shown)
            (_shown, label.Text) = (unlocked, $"{unlocked}/{tiles.Length}");
    }
}
