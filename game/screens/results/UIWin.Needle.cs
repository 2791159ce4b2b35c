public sealed partial class UIWin
{
    public const float SwingDegrees = 160;

    /// <summary>The needle.</summary>
    public required UiImage kim;

    /// <summary>The bonus that the needle offers.</summary>
    public required Label txtCoin;

    private Tween tweenKim;
    /// <summary>
    /// The group that ticked last; -1 matches no zone, so the first one reached ticks.
    /// </summary>
    private float lastRotationRange = -1;
    private bool soundPlayed;
    private int _multiplier = LuckyZone.All[0].Multiplier;

    // Made once for each showing, since the needle changes the label several times a second.
    private Dictionary<int, string> _bonusTexts = [];

    private int Bonus => LevelReward * _multiplier;

    /// <summary>
    /// Runs at each update of the needle's tween. In a gap, such as z = 0.5, the last bonus stays
    /// and the tick is rearmed, so a needle coming back from beyond 0.8 ticks for group 1 again.
    /// </summary>
    public void CheckCoinLucky()
    {
        if (LuckyZone.At(kim.Node.Rotation.Z) is not { } zone)
        {
            soundPlayed = false;
            return;
        }

        ShowBonus(zone.Multiplier);
        if (soundPlayed && zone.Group == lastRotationRange)
            return;

        if (Node.Active)
            AudioManager.Play(sounds => sounds.spinRandom);
        (lastRotationRange, soundPlayed) = (zone.Group, true);
    }

    private void StartNeedle() => tweenKim = kim.Node.TweenTurnBy(Vector3.UnitZ, SwingDegrees, 0.8f)
        .Eased(Easing.Linear).Forever(Repeat.BackAndForth).WhenUpdated(CheckCoinLucky);

    private void PriceZones()
    {
        // With a LevelReward of 25 the texts run from "+50" to "+125". Two zones with the same
        // multiplier would throw here.
        _bonusTexts = LuckyZone.All.ToDictionary(zone => zone.Multiplier, zone => $"+{LevelReward * zone.Multiplier}");
        ShowBonus(_multiplier);
    }

    /// <summary>
    /// Also sets the multiplier that Bonus pays, so label and payout agree. PriceZones must have
    /// filled the texts first, or the lookup throws.
    /// </summary>
    private void ShowBonus(int multiplier) => txtCoin.Text = _bonusTexts[_multiplier = multiplier];
}
