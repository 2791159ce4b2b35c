using Game_Tazzle;

/// <summary>A coin or a key on the road, for any traffic to take.</summary>
public sealed class AnimCoinKey : Component
{
    public required TypeItem typeItem;
    public required ParticleEffect fx;
    public ClipPlayer? anim;

    /// <summary>Taken in this drive.</summary>
    public bool isCollision;

    /// <summary>What spins.</summary>
    public required Node parent;

    /// <summary>Taken, and hidden or about to be.</summary>
    public bool isDestroy;

    /// <summary>Shows it, ready to be taken, even if it is still flying off.</summary>
    public void PutBack()
    {
        if (isDestroy)
            Node.Active = false;
        Node.Active = true;
    }

    protected override void OnEnabled()
    {
        anim?.Trigger("Idle");
        isDestroy = isCollision = false;
        fx.Stop();
    }

    protected override void OnStarted()
    {
        parent.TweenTurnBy(Vector3.UnitY, 360, 2).Eased(Easing.Linear).Forever(Repeat.Onwards);
        anim = Node.GetInParents<ClipPlayer>();
    }

    protected override void OnTriggerEntered(Hitbox visitor)
    {
        if (!visitor.Owner.IsTraffic() || isCollision)
            return;

        isDestroy = isCollision = true;
        anim?.Enabled = true;
        anim?.Trigger("Air");
        fx.Play();
        Count(GameManager.Instance);
        StartRoutine(HideSoon());
    }

    private void Count(GameManager game)
    {
        game.gamePlayManager.isKeyAndCoin++;
        if (typeItem == TypeItem.Key)
        {
            AudioManager.Play(sounds => sounds.soundKey);
            game.curKeyBonus++;
            EventBus.Emit(EventConstants.UPDATE_KEY);
        }
        else
        {
            GameAnalytics.LogEarnVirtualCurrency("UI_GamePlay", "1");
            AudioManager.Play(sounds => sounds.soundCoin);
            game.curCoinBonus++;
            EventBus.Emit(EventConstants.UPDATE_TXTCOIN);
        }
    }

    private IEnumerator<Wait> HideSoon()
    {
        yield return Yielders.Get(1);
        Node.Active = false;
    }
}
