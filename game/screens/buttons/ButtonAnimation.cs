/// <summary>Marks a button that could be animated as it is shown and hidden. It has no behaviour.</summary>
public sealed class ButtonAnimation : Component;
