namespace Tazzle.Platform;

/// <summary>Asks the operating system for one of its screens, or for another app's.</summary>
public sealed record ActivityRequest(string Action, string Data, string Category, bool InNewTask);
