/// <summary>Hides its own node when that is clicked.</summary>
public sealed class ButtonBack : ButtonListener
{
    public override void OnClick() => Node.Active = false;
}
