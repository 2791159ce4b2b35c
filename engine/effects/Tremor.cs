namespace Tazzle.Engine;

/// <summary>The settings of a camera shake.</summary>
/// <param name="Strength">The widest swing, in world units.</param>
/// <param name="Frequency">Swings a second.</param>
public sealed record Tremor(float Strength, float Seconds, float Frequency = 18);
