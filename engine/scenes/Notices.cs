namespace Tazzle.Engine;

/// <summary>The notices of every frame that a kind of component overrides, and so is sent.</summary>
[Flags]
internal enum Notices : byte
{
    None = 0,
    Update = 1,
    PhysicsStep = 2,
}
