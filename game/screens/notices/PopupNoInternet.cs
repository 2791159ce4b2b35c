/// <summary>Says that the device is offline, and cannot be closed until it no longer is.</summary>
public sealed class PopupNoInternet : UIGameCtrl<PopupNoInternet>
{
    public void BackGame()
    {
        if (Reachability.IsOnline)
            OnBackPressed(this);
    }
}
