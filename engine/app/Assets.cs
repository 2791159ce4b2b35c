namespace Tazzle.Engine;

/// <summary>Resources by name, for code that cannot be handed what it needs by whoever built it.</summary>
public static class Assets
{
    private static readonly AppLocal<Dictionary<string, object>> ByName = new(() => []);

    /// <summary>Files <paramref name="asset"/> under <paramref name="name"/>, in place of any earlier one.</summary>
    public static void Register(string name, object asset) => ByName.Value[name] = asset;

    /// <returns>The asset, or null when there is none of that name and type.</returns>
    public static T? Load<T>(string name)
        where T : class => ByName.Value.GetValueOrDefault(name) as T;
}
