namespace KavelloFoundation.Config;

/// <summary>From a placement or an event key to an id or a token.</summary>
public sealed class StringIdDictionary : Dictionary<string, string>;
