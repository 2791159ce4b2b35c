using Game_Tazzle;

/// <summary>A level's key can be earned once; after that a coin lies in its place.</summary>
public sealed class SwapKey : ListeningComponent
{
    public required AnimCoinKey key;
    public required AnimCoinKey coin;

    // Kept, because a rewind comes in every frame of a stroke and the stored key's name would be built each time.
    private bool _isEarned;

    private static int Level => GameManager.Instance.levelPlaying;

    private static string EarnedKey => $"ShowKeyOne {Level}";

    /// <summary>At a win: remembers that the key was taken, though it may still be flying off.</summary>
    public void FirstShowOne()
    {
        if (key.Node.Active && !key.isDestroy)
            return;
        _isEarned = true;
        Prefs.SetInt(EarnedKey, Level);
    }

    public void Rewind()
    {
        var (shown, hidden) = _isEarned ? (coin, key) : (key, coin);
        hidden.Node.Active = false;
        shown.PutBack();
    }

    protected override void OnEnabled()
    {
        Listen(EventConstants.REVIVE_POINT, Rewind);
        Listen(EventConstants.WIN_GAME, FirstShowOne);
        _isEarned = Prefs.GetInt(EarnedKey) == Level;
        Rewind();
    }
}
