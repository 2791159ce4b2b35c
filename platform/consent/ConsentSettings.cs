namespace Tazzle.Platform;

public sealed class ConsentSettings
{
    /// <summary>Whether the player is somewhere that the law asks for a form.</summary>
    public bool Required { get; set; }

    /// <summary>The request that finds out whether a form is needed.</summary>
    public Behaviour Update { get; set; } = new();

    /// <summary>Loading the form.</summary>
    public Behaviour Form { get; set; } = new();
}
