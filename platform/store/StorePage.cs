namespace Tazzle.Platform;

public static class StorePage
{
    /// <summary>Shows the running app's page in the store, if services.json says where that is.</summary>
    public static void Open()
    {
        string pattern = ServiceSettings.Current.Addresses.StorePage;
        if (pattern.Length > 0)
            Links.Open(pattern.Replace("{id}", Uri.EscapeDataString(App.Current.Definition.Identifier)));
    }
}
