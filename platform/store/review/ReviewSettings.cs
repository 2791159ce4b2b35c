namespace Tazzle.Platform;

public sealed class ReviewSettings
{
    /// <summary>False is a device without a store, on which both steps fail.</summary>
    public bool StoreInstalled { get; set; } = true;

    /// <summary>Asking for leave to show the dialog.</summary>
    public Behaviour Request { get; set; } = new();

    /// <summary>Showing it.</summary>
    public Behaviour Launch { get; set; } = new();
}
