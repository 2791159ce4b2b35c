/// <summary>The standard answer to a click: a haptic, a report, a bounce and a sound.</summary>
public sealed class ButtonClickAnim : ButtonListener
{
    public TypeSoundIngame typeSoundIngame;

    /// <summary>The screen that the button belongs to.</summary>
    public required UIGame _screenNameType;

    public override void OnClick()
    {
        VibrateUtil.VibrateSoft();
        GameAnalytics.LogButtonClick(Node.Name, _screenNameType.ToString());
        Node.TweenScale(0.8f, 0.2f).WhenCompleted(CompleteAnim);
        if (typeSoundIngame == TypeSoundIngame.NONE)
            AudioManager.Instance?.PlaySoundButton();
    }

    public void CompleteAnim() => Node.TweenScale(1, 0.2f);
}
