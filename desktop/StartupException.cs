namespace Tazzle.Desktop;

/// <summary>The program cannot run here. The message is one line, meant for the player.</summary>
public sealed class StartupException(string message) : Exception(message);
