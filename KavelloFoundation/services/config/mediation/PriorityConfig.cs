namespace KavelloFoundation.Config;

/// <param name="waitingSeconds">How long a format waits for this network.</param>
public readonly record struct PriorityConfig(int priority, int waitingSeconds, int maxImpressionCount);
