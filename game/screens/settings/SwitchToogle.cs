namespace GameQuombit;

/// <summary>Slides the handle of the toggle on its node, and reports each switch.</summary>
public sealed class SwitchToogle : Component
{
    /// <summary>Placed where it rests when off; on, it rests as far the other way.</summary>
    public required UiNode uiHandleRectTransform;

    public Colour backgroundActiveColor;
    public Colour handleActiveColor;
    public Graphic? backgroundImage;
    public Graphic? handleImage;
    public Colour backgroundDefaultColor;
    public Colour handleDefaultColor;

    private Toggle? toggle;
    private Vector2 handlePosition;

    public void OnSwitch(bool on)
    {
        GameAnalytics.LogButtonClick(Node.Name, "PopupSetting");
        uiHandleRectTransform.TweenOffset(on ? -handlePosition : handlePosition, 0.4f).Eased(Easing.InOutBack);
    }

    protected override void OnCreated()
    {
        handlePosition = uiHandleRectTransform.Offset;
        backgroundImage = uiHandleRectTransform.Parent?.Get<Graphic>();
        handleImage = uiHandleRectTransform.Get<Graphic>();
        backgroundDefaultColor = backgroundImage?.Colour ?? Colour.White;
        handleDefaultColor = handleImage?.Colour ?? Colour.White;

        toggle = Node.Get<Toggle>();
        toggle?.Changed.Add(OnSwitch);
        if (toggle is { IsOn: true })
            OnSwitch(true);
    }

    protected override void OnDestroyed() => toggle?.Changed.Remove(OnSwitch);
}
