namespace KavelloFoundation.Ads;

/// <summary>Passes whether the reward was earned.</summary>
public sealed class OnRewardedClosedEvent : WiredEvent<bool>;
