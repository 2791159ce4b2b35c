/// <summary>Hears the clicks of the button on its own node, from its start until it is destroyed.</summary>
public abstract class ButtonListener : Component
{
    private Button btn = null!;

    public abstract void OnClick();

    protected override void OnCreated() => btn = Node.Get<Button>()!;

    protected override void OnStarted() => btn.Clicked.Add(OnClick);

    protected override void OnDestroyed() => btn.Clicked.Remove(OnClick);
}
