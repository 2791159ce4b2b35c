namespace Game_Tazzle;

/// <summary>The sound of choosing a car.</summary>
public sealed class ButtonClickSound : ButtonListener
{
    public override void OnClick() => AudioManager.Play(sounds => sounds.carSelect);
}
