namespace KavelloFoundation.Config;

/// <summary>One entry of a format's mediation list.</summary>
public readonly record struct MediationPriority(AdPlatform adPlatform, PriorityConfig priorityConfig);
