using Game_Tazzle;

// A pause does not stop the player's cars, so whatever hides the level has to call them back.
public sealed partial class LinesDrawer
{
    private Route? _lastDrawn;

    private bool HasLines => _lastDrawn is { IsRunning: true };

    /// <summary>Sends the cars back to their starts, lest the level be decided behind an ad or the shop.</summary>
    public void CallCarsBack()
    {
        Release();
        if (HasLines)
            Rewind();
    }

    /// <summary>
    /// Has them drive their lines again. Left at its start, a car could be moved only by a stroke that doubles its
    /// line back, and one that had parked not at all.
    /// </summary>
    public void SendCarsOffAgain()
    {
        if (!HasLines || !GameManager.Instance.IsInPlay)
            return;

        Rewind();
        SetOff();
    }
}
