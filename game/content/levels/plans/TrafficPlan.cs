namespace Tazzle.Content;

/// <summary>A car that drives by itself: an enemy, or a grey car whose bay is at the end of its path.</summary>
public sealed record TrafficPlan(bool IsGrey, Course Path);
