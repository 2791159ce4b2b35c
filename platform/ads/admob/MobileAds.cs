namespace Tazzle.Platform.Admob;

/// <summary>Stands in for AdMob, all of whose answers and notices come on the callback thread.</summary>
public static class MobileAds
{
    /// <param name="completed">Told whether the start-up went well.</param>
    public static void Initialize(Action<bool> completed) => AdSource.Settings.Start.Answer(completed);

    /// <summary>Answers with either an ad or an error text.</summary>
    internal static void Load<T>(AdFormat format, string adUnitId, Func<ServedAd, T> wrap, Action<T?, string?> answer)
        where T : class => AdSource.Current.Load(new AdOrder(AdNetwork.Admob, format, adUnitId), served =>
        {
            var ad = served is null ? null : wrap(served);
            CallbackThread.Post(() => answer(ad, ad is null ? AdSource.NoFill : null));
        });
}
