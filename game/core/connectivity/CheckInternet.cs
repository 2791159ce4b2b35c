/*
 * Polls the connection from OnUpdate, counting real seconds since the last check until the current
 * wait has passed. Each check resets the count and picks the next wait by its result.
 */
using Game_Tazzle;

/// <summary>Opens the no-connection popup, once for each outage.</summary>
public sealed class CheckInternet : Component
{
    private const float IntervalWhileOffline = 1;

    /// <summary>Seconds between checks while online.</summary>
    public float interval = 1;

    private float timeCheckInternet;
    /// <summary>
    /// The wait before the next check; it starts at 0, so the first update checks at once.
    /// </summary>
    private float timeToCheckInternet;
    /// <summary>
    /// 1 while the popup may open, 0 after it has; only a check that finds a connection restores
    /// it.
    /// </summary>
    private int countOpenUI = 1;

    protected override void OnCreated() => timeCheckInternet = interval;

    protected override void OnUpdate()
    {
        timeCheckInternet += Clock.RealDelta;
        if (timeToCheckInternet > timeCheckInternet)
            return;

        timeCheckInternet = 0;
        if (Reachability.IsOnline)
        {
            (timeToCheckInternet, countOpenUI) = (interval, 1);
            return;
        }

        timeToCheckInternet = IntervalWhileOffline;
        if (countOpenUI == 1)
            GameManager.Instance.uiManager.OpenUI(PopupNoInternet.Instance, UIGame.POPUP_NO_INTERNET);
        countOpenUI = 0;
    }
}
