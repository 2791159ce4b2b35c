using Game_Tazzle;

/// <summary>A coin counter. It counts up to the stored coins plus those picked up in the running level.</summary>
public sealed class CoinElement : ListeningComponent
{
    private const float CountSeconds = 1;

    public required Label txtCoin;
    public NotityCoin notityCoin = NotityCoin.NO_EMIT_EVENT;
    public required ParticleEffect fxCoin;

    /// <summary>Off where coins are spent: those picked up in a level are not the player's until it is won.</summary>
    public bool countsPickups = true;

    // A stroke notifies in every frame. Only the latest count would be seen, so only that one is kept.
    private (int Start, int Goal, float Elapsed)? _count;

    private int? Shown => int.TryParse(txtCoin.Text, out int shown) ? shown : null;

    public void InitTextInGame()
    {
        if (notityCoin == NotityCoin.NO_EMIT_EVENT)
            Show(PlayerDataManager.S_instance.GetGold());
    }

    public void UpdateTxtCoin()
    {
        int pickups = countsPickups ? GameManager.Instance.curCoinBonus : 0;
        if (Shown is { } start)
            _count = (start, PlayerDataManager.S_instance.GetGold() + pickups, 0);
    }

    public void PlayFx() => fxCoin.Play();

    protected override void OnEnabled()
    {
        _count = null;
        InitTextInGame();
        Listen(EventConstants.UPDATE_TXTCOIN, UpdateTxtCoin);
    }

    protected override void OnUpdate()
    {
        if (_count is not var (start, goal, elapsed))
            return;

        elapsed += Clock.Delta;
        if (elapsed < CountSeconds)
        {
            _count = (start, goal, elapsed);
            Show((int)MathF.Round(start + ((float)goal - start) * (elapsed / CountSeconds)));
            return;
        }

        if (GameManager.Instance.gamePlayManager.endLevel)
            Log.Info($"targetValue {goal}");
        _count = null;
        Show(goal);
    }

    private void Show(int coins)
    {
        if (coins != Shown)
            txtCoin.Text = $"{coins}";
    }
}
