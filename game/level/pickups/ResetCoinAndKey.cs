using Game_Tazzle;

/// <summary>Knows how many pickups the level has, and zeroes the counts at a rewind.</summary>
public sealed class ResetCoinAndKey : Singleton<ResetCoinAndKey>
{
    /// <summary>Its children are exactly the level's pickups.</summary>
    public required Node hold;

    public int countCoin;
    public int totalCoinAndKey;

    public void Rewind() => GameManager.Instance.ForgetPickups();

    protected override void OnEnabled() => EventBus.Listen(EventConstants.REVIVE_POINT, Rewind);

    protected override void OnStarted() => totalCoinAndKey = hold.Children.Count;

    protected override void OnDisabled() => EventBus.StopListening(EventConstants.REVIVE_POINT, Rewind);
}
