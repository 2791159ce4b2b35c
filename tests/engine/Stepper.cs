namespace Tazzle.Tests.Engine;

/// <summary>Counts the physics steps that it is sent.</summary>
internal sealed class Stepper : Component
{
    public int Steps { get; private set; }

    protected override void OnPhysicsStep() => Steps++;
}
