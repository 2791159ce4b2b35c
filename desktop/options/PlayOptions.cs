namespace Tazzle.Desktop;

/// <param name="Size">Of the window; null for one that suits the monitor.</param>
public sealed record PlayOptions(string DataFolder, PixelSize? Size = null, NetworkMode Network = NetworkMode.Auto);
