/// <summary>A notice that grows in when its node is shown, and goes away by itself.</summary>
public sealed class PopupNoti : Component
{
    public required Node notiDesc;

    public void ClosePopup()
    {
        if (Node.IsLive)
            notiDesc.TweenScale(0, 0.5f).WhenCompleted(DisableNoti);
    }

    public void DisableNoti() => Node.Active = false;

    protected override void OnEnabled()
    {
        notiDesc.TweenScale(1, 0.5f);
        CallAfter(1, ClosePopup);
    }
}
