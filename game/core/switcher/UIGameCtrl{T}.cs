/// <summary>A screen of which there is one. It registers when first shown; a later copy destroys itself.</summary>
public abstract class UIGameCtrl<T> : UIGameCtrl
    where T : UIGameCtrl<T>
{
    private static readonly InstanceSlot<T> Registered = new();

    /// <summary>Shown or hidden; null until it has been shown once.</summary>
    public static T? Instance => Registered.Value;

    protected override void OnCreated()
    {
        if (Instance is null)
            Registered.Value = (T)this;
        else
            Node.Destroy();
    }
}
