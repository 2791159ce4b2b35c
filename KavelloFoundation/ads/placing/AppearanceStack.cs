namespace KavelloFoundation.Ads;

/// <summary>The wishes of the screens that are up. The newest decides.</summary>
internal sealed class AppearanceStack
{
    private readonly List<AdAppearance> _appearances = [];

    /// <summary>The newest wish, if it is for a visible ad.</summary>
    public AdAppearance? Wanted => _appearances is [.., { isShown: true } newest] ? newest : null;

    public void Push(AdAppearance appearance) => _appearances.Add(appearance);

    /// <summary>Takes out the owner's newest wish, wherever in the stack it lies.</summary>
    public void Pop(Node ownerObject)
    {
        int index = _appearances.FindLastIndex(appearance => appearance.ownerObject == ownerObject);
        if (index >= 0)
            _appearances.RemoveAt(index);
    }

    public void Clear() => _appearances.Clear();
}
