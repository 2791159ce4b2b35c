namespace Tazzle.Engine;

/// <summary>A scene that is on its way.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(Template scene) => Scene = scene;

    /// <summary>While set, the present scene stays and nothing of the new one exists.</summary>
    public bool ActivationHeld { get; set; }

    internal Template Scene { get; }
}
