namespace Tazzle.Platform;

/// <summary>One button of a <see cref="SystemDialog"/>.</summary>
public sealed record DialogChoice(string Label, Action Chosen);
