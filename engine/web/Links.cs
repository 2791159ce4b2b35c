namespace Tazzle.Engine;

/// <summary>Opens pages in the player's browser.</summary>
public static class Links
{
    /// <summary>Anything but an http or https address is refused, with a warning.</summary>
    public static void Open(string? address)
    {
        if (WebAddress.TryParse(address, out var link))
            App.Current.Environment.OpenLink?.Invoke(link);
        else
            Log.Warning("A link was not opened: it is not an http or https address.");
    }
}
