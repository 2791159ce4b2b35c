namespace Tazzle.Platform;

/// <summary>
/// The one supply of sample ads behind all three networks. It fills every order, unless the app is offline or the
/// settings say otherwise. Safe from any thread.
/// </summary>
public sealed class AdSource
{
    internal const string NoFill = "No ad could be loaded.";
    internal const string NoShow = "The ad could not be shown.";

    private const double UsualLoadSeconds = 0.2;
    private const int QuickRefusals = 4;
    private const double SlowRefusalSeconds = 5;

    private static readonly AppLocal<AdSource> Local = new(() => new AdSource());

    private readonly Lock _gate = new();
    private readonly Dictionary<AdFormat, int> _refusalsInARow = [];

    // Not the app's dice: which ads come must not change what the game rolls.
    private readonly Random _chance = new(App.Current.Environment.Seed);
    private int _turn;

    private AdSource()
    {
        _turn = _chance.Next(SampleProduct.All.Count);
        AdPieces.ReadAhead();
    }

    /// <summary>Raised for every order, on the thread that placed it.</summary>
    public event Action<AdOrder>? Ordered;

    public static AdSource Current => Local.Value;

    internal static AdSettings Settings => ServiceSettings.Current.Ads;

    /// <summary>Answers later and on the main thread, with null when there is no ad.</summary>
    internal void Load(AdOrder order, Action<ServedAd?> answer)
    {
        Ordered?.Invoke(order);
        if (!Settings.Enabled)
            return;

        var rule = Settings.For(order.Network, order.Format);
        var outcome = Reachability.IsOnline && order.UnitId.Length > 0 ? Decide(rule.Load) : Outcome.Fail;
        double delay = Math.Max(rule.DelaySeconds ?? UsualLoadSeconds, LeastDelay(order.Format, outcome));
        new Behaviour { Outcome = outcome, DelaySeconds = delay }.AnswerOnMainThread(
            filled => answer(filled ? new(order, NextProduct(), rule.Revenue ?? UsualRevenue(order.Format)) : null));
    }

    /// <summary>Puts a full-screen ad up. Main thread only; the notices come there too, some of them at once.</summary>
    internal void Show(ServedAd ad, Action<AdNotice> notify)
    {
        var rule = Settings.For(ad.Order.Network, ad.Order.Format);
        var outcome = FullscreenAdView.Showing is null ? Decide(rule.Show) : Outcome.Fail;
        if (outcome == Outcome.Succeed)
            FullscreenAdView.Open(ad, notify);
        else if (outcome == Outcome.Fail && FullscreenAdView.Showing is null && rule.FailAfterSeconds is { } seconds)
            FullscreenAdView.Open(ad, notify).BreakDownAfter((float)seconds);
        else if (outcome == Outcome.Fail)
            notify(AdNotice.ShowFailed);
    }

    private static double UsualRevenue(AdFormat format) => format switch
    {
        AdFormat.Banner => 0.0004,
        AdFormat.Mrec => 0.0011,
        AdFormat.NativeOverlay => 0.0018,
        AdFormat.AppOpen => 0.008,
        AdFormat.Interstitial => 0.012,
        _ => 0.021,
    };

    private Outcome Decide(Outcome? ruled)
    {
        if (ruled is Outcome.Fail or Outcome.Silent)
            return ruled.Value;

        lock (_gate)
            return _chance.NextDouble() < Settings.FailureChance ? Outcome.Fail : Outcome.Succeed;
    }

    /// <summary>
    /// The banner and the rectangle turn to the next network at each refusal, round and round with no pause of their
    /// own. So, as a network would, this grows slow to say no to a format that keeps asking in vain.
    /// </summary>
    private double LeastDelay(AdFormat format, Outcome outcome)
    {
        if (format is not (AdFormat.Banner or AdFormat.Mrec))
            return 0;

        lock (_gate)
        {
            _refusalsInARow[format] = outcome == Outcome.Fail ? _refusalsInARow.GetValueOrDefault(format) + 1 : 0;
            return _refusalsInARow[format] > QuickRefusals ? SlowRefusalSeconds : 0;
        }
    }

    private SampleProduct NextProduct() => SampleProduct.All[_turn++ % SampleProduct.All.Count];
}
