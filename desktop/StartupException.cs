namespace Tazzle.Desktop;

/// <summary>The machine lacks something that the program needs. The message is one line, meant for the player.</summary>
public sealed class StartupException(string message) : Exception(message);
