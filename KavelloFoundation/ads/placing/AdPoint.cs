namespace KavelloFoundation.Ads;

/// <summary>An ad's top left corner, in density-independent units from the top left of the screen.</summary>
public readonly record struct AdPoint(int X, int Y);
