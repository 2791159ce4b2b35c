namespace Tazzle.Platform;

/// <summary>One button of a <see cref="SystemDialog"/>.</summary>
internal sealed record DialogChoice(string Label, Action Chosen);
