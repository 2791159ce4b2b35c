/// <summary>Stays awake above a coin, to bring it back at a rewind.</summary>
public sealed class CoinParent : ListeningComponent
{
    public required AnimCoinKey coin;
    public bool isReset;

    public void Rewind()
    {
        isReset = true;
        coin.PutBack();
    }

    protected override void OnEnabled() => Listen(EventConstants.REVIVE_POINT, Rewind);
}
