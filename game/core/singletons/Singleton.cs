using System.Reflection;

/// <summary>A component of which the scene holds one. A copy that wakes beside another destroys its own node.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    private static readonly AppLocal<T?> _instance = new();

    /// <summary>Set on a copy that has destroyed itself as a duplicate.</summary>
    protected bool isDestroy;

    /// <summary>Searched for on first use, and again once any copy has been destroyed.</summary>
    public static T? Instance
    {
        get => _instance.Value ??= FindOrCreate();
        set => _instance.Value = value;
    }

    public static bool Instantiated => _instance.Value is not null;

    public virtual void Init()
    {
    }

    /// <summary>In place of creation, for the copy that stays.</summary>
    protected virtual void OnAwake()
    {
    }

    protected override void OnCreated()
    {
        isDestroy = Scene.FindAll<T>().Count >= 2;
        if (isDestroy)
            Node.Destroy();
        else
            OnAwake();
    }

    protected override void OnDestroyed() => _instance.Value = null;

    private static T? FindOrCreate()
    {
        var attribute = typeof(T).GetCustomAttribute<SingletonAttribute>();
        var found = Scene.FindAll<T>();
        if (found.Count == 0)
            return CreateFrom(attribute?.PathInstance);

        foreach (var duplicate in found.Skip(1))
            duplicate.Node.DestroyNow();
        if (attribute is { IsDontDestroy: true })
            found[0].Node.KeepAcrossScenes();
        return found[0];
    }

    private static T? CreateFrom(string? path)
    {
        if (string.IsNullOrEmpty(path) || Assets.Load<Template>(path) is not { } template)
            return null;

        var node = template.Instantiate();
        node.Name = typeof(T).Name;
        return node.Get<T>();
    }
}
