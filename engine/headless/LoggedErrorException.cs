namespace Tazzle.Engine;

/// <summary>An app under the headless host wrote an error to its log.</summary>
public sealed class LoggedErrorException(string message) : Exception(message);
