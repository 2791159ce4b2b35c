namespace Tazzle.Engine;

/// <summary>
/// The light of a scene: a sun that shines along its node's forward axis, and the glow of sky and ground.
/// </summary>
public sealed class Sunlight : Component
{
    private static readonly AppLocal<List<Sunlight>> Running = new(() => []);

    /// <summary>Added to the ambient light on a face that looks straight at the sun.</summary>
    public Colour Sun { get; set; } = new(0.42f, 0.37f, 0.27f);

    /// <summary>The ambient light on a face that looks up, and so the colour of shade.</summary>
    public Colour Sky { get; set; } = new(0.66f, 0.70f, 0.80f);

    /// <summary>The ambient light on a face that looks down.</summary>
    public Colour Bounce { get; set; } = new(0.50f, 0.48f, 0.54f);

    /// <summary>The newest running light on a layer that the camera sees.</summary>
    public static Sunlight? For(Camera camera)
    {
        var lights = Running.Value;
        for (int i = lights.Count - 1; i >= 0; i--)
        {
            if (camera.Layers.Contains(lights[i].Node.Layer))
                return lights[i];
        }

        return null;
    }

    protected override void OnEnabled() => Running.Value.Add(this);

    protected override void OnDisabled() => Running.Value.Remove(this);
}
