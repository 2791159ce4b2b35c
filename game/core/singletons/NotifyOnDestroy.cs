/// <summary>A marker with no behaviour.</summary>
public sealed class NotifyOnDestroy : Component;
