namespace Tazzle.Engine;

/// <summary>What a program is, whichever host runs it. Holds no state, so that many apps can share one.</summary>
public sealed record AppDefinition
{
    public string Name { get; init; } = "App";

    /// <summary>The package identifier by which stores and services know the app.</summary>
    public string Identifier { get; init; } = "com.example.app";

    public string Version { get; init; } = "1.0.0";

    public Picture? Icon { get; init; }

    /// <summary>Fills whatever no camera and no UI covers.</summary>
    public Colour Backdrop { get; init; } = Colour.Black;

    /// <summary>Runs once on the main thread before the first scene; the place to register assets.</summary>
    public Action? SetUp { get; init; }

    /// <summary>The scenes by index; the first one loads at start.</summary>
    public IReadOnlyList<Template> Scenes { get; init; } = [new(() => new Node("Empty scene"))];
}
