namespace Tazzle.Engine;

/// <summary>Something that cameras see while it runs. It comes down to meshes, which is all a renderer knows.</summary>
public abstract class Drawable : Component
{
    private static readonly AppLocal<List<Drawable>> RunningDrawables = new(() => []);

    /// <summary>Among transparent things, a higher order is drawn later.</summary>
    public int Order { get; set; }

    internal static List<Drawable> Running => RunningDrawables.Value;

    internal abstract void Submit(DrawList list, Camera camera);

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled() => Running.Remove(this);
}
