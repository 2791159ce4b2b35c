/// <summary>Reuses the nodes that come and go often, with one pool for each template.</summary>
public sealed class Pooler : Singleton<Pooler>
{
    private Dictionary<int, ObjectPooling<PoolElement>>? _pools;

    public Node Spawn(Template template, Vector3 position, Quaternion rotation)
    {
        var node = TakeFromPool(template) ?? Enrol(template.Instantiate(position, rotation), template);
        (node.Position, node.Rotation) = (position, rotation);
        node.Active = true;
        return node;
    }

    /// <summary>Gives the copy's <typeparamref name="T"/>, which may be its <see cref="PoolElement"/>.</summary>
    public T? Spawn<T>(Template template, Vector3 position, Quaternion rotation)
        where T : Component => Spawn(template, position, rotation).Get<T>();

    /// <summary>Another copy of the template that <paramref name="template"/> was made from.</summary>
    /// <exception cref="ArgumentException">The pool did not make it.</exception>
    public PoolElement Spawn(PoolElement template, Vector3 position, Quaternion rotation) =>
        Spawn(template.Source ?? throw new ArgumentException("Only a pooled copy stands for a template."),
            position, rotation).Get<PoolElement>()!;

    /// <summary>Only a new copy goes under <paramref name="parent"/>; a reused one stays where it was.</summary>
    public Node SpawnParent(Template template, Node parent)
    {
        var node = TakeFromPool(template) ?? Enrol(template.Instantiate(parent), template);
        node.Active = true;
        return node;
    }

    public T? SpawnParent<T>(Template template, Node parent)
        where T : Component => SpawnParent(template, parent).Get<T>();

    public void Despawn(Node? node)
    {
        if (!node.Exists() || _pools is null)
            return;

        if (node.Get<PoolElement>() is { } element)
            Despawn(element);
        else
            Log.Error("Despawn Error");
    }

    public void Despawn(PoolElement? element)
    {
        if (!element.Exists() || _pools?.GetValueOrDefault(element.PoolID) is not { } pool)
            return;

        element.Node.Active = false;
        pool.Store(element);
    }

    /// <summary>Forgets every pool and leaves the nodes where they are.</summary>
    public void Clear() => _pools?.Clear();

    protected override void OnAwake()
    {
        base.OnAwake();
        Instance?.Init();
    }

    private static Node Enrol(Node node, Template template)
    {
        var element = node.Get<PoolElement>() ?? node.Add<PoolElement>();
        (element.PoolID, element.Source) = (template.Id, template);
        return node;
    }

    private Node? TakeFromPool(Template template)
    {
        _pools ??= [];
        if (!_pools.TryGetValue(template.Id, out var pool))
            _pools[template.Id] = pool = new ObjectPooling<PoolElement>();
        return pool.New().OrNone()?.Node;
    }
}
