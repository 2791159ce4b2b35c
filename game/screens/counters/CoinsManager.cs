using Game_Tazzle;

/// <summary>Bursts a handful of coins out at a point, flies them to the counter, and credits the payout.</summary>
public sealed class CoinsManager : Component
{
    public required Template animatedCoinPrefab;
    public required Node target;
    public required int maxCoins;
    public required float minAnimDuration;
    public required float maxAnimDuration;
    public Easing easeType;
    public NotityCoin notityCoin;
    public CoinElement? coinElement;

    private readonly Queue<Node> coinsQueue = [];
    private readonly List<Payout> _unpaid = [];
    private Vector3 targetPosition;
    private Profile? _profile;

    public void AddCoins(Vector3 position, int amount, int countCoin) =>
        StartRoutine(Animate(position, amount, countCoin));

    /// <summary>A routine to start on this manager. Whatever becomes of it, the coins are credited once.</summary>
    /// <param name="amount">How many coins fly.</param>
    /// <param name="countCoin">How many are credited.</param>
    public IEnumerator<Wait> Animate(Vector3 collectedCoinPosition, int amount, int countCoin)
    {
        var payout = Owe(countCoin);
        if (!IsRunning)
            PayAllNow();
        return Fly([payout], collectedCoinPosition, amount);
    }

    /// <summary>
    /// Coins that are the player's now and fly later. Until a fly brings them they are paid whenever this manager
    /// stops, also when the game closes.
    /// </summary>
    public Payout Owe(int countCoin)
    {
        _profile = GameManager.Instance.Profile;
        var payout = new Payout(countCoin);
        _unpaid.Add(payout);
        if (!Node.IsLive)
            PayAllNow();
        return payout;
    }

    /// <summary>Flies coins that were owed, and pays each payout unless it has been paid already.</summary>
    /// <param name="owed">Their coins land together, and the sprites go with the first.</param>
    public void AddCoins(Vector3 position, int amount, params Payout[] owed)
    {
        if (!IsRunning)
            PayAllNow();
        StartRoutine(Fly(owed, position, amount));
    }

    protected override void OnStarted()
    {
        targetPosition = target.Position;
        for (int i = 0; i < maxCoins; i++)
            PutAway(animatedCoinPrefab.Instantiate(Node));
    }

    protected override void OnDisabled() => PayAllNow();

    // A minimised game may never be brought back.
    protected override void OnAppPaused(bool paused) => PayAllNow();

    private IEnumerator<Wait> Fly(Payout[] payouts, Vector3 from, int amount)
    {
        var payout = payouts[0];
        while (payout.Sprites.Count < amount && coinsQueue.TryDequeue(out var coin))
        {
            coin.Active = true;
            coin.Position = from + new Vector3(Dice.Range(-0.8f, 0.8f), Dice.Range(-2, 2), 0);
            payout.Sprites.Add(coin);
        }

        yield return Yielders.Get(0.5f);
        AudioManager.Play(sounds => sounds.collectCoin);
        foreach (var coin in payout.Sprites)
        {
            coin.TweenPosition(targetPosition, Dice.Range(minAnimDuration, maxAnimDuration))
                .Eased(easeType).WhenCompleted(() => PutAway(coin));
        }

        coinElement?.PlayFx();
        foreach (var landed in payouts.Where(_unpaid.Remove))
            _profile!.AddGold(landed.Coins);
        Announce();
    }

    private void PayAllNow()
    {
        foreach (var payout in _unpaid)
        {
            _profile!.AddGold(payout.Coins);
            payout.Sprites.ForEach(PutAway);
            payout.Sprites.Clear();

            // Not at once, for the counters may be going away with this screen.
            CallAfter(0, Announce);
        }

        _unpaid.Clear();
    }

    private void Announce()
    {
        if (notityCoin == NotityCoin.EMIT_EVENT)
            EventBus.Emit(EventConstants.UPDATE_TXTCOIN);
    }

    private void PutAway(Node coin)
    {
        coin.Active = false;
        coinsQueue.Enqueue(coin);
    }

    public sealed class Payout(int coins)
    {
        public int Coins => coins;

        public List<Node> Sprites { get; } = [];
    }
}
