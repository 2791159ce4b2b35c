/// <summary>A marker with no behaviour.</summary>
public sealed class CheckPointEndLine : Component;
