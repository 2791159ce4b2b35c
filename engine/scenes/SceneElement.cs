namespace Tazzle.Engine;

/// <summary>What nodes and components share: they belong to one app, and they can be destroyed.</summary>
public abstract class SceneElement
{
    private bool _doomed;

    private protected SceneElement()
    {
    }

    public bool IsDestroyed { get; private protected set; }

    internal App App { get; } = App.Current;

    /// <summary>Destroys this at the end of the frame.</summary>
    public void Destroy()
    {
        if (_doomed || IsDestroyed)
            return;

        _doomed = true;
        App.Stage.Doom(this);
    }

    /// <summary>Disables and destroys this before returning.</summary>
    public abstract void DestroyNow();
}
