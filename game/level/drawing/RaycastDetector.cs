/// <summary>Finds what lies under the pointer.</summary>
public sealed class RaycastDetector
{
    public ContactInfo RayCastCross(int layer) => RayCast(layer, Camera.Main);

    public ContactInfo RayCast(int layer, Camera? camera) => RayCast(LayerSet.Only(layer), camera);

    /// <summary>
    /// No camera, or a ray that meets nothing in these layers, yields the default ContactInfo.
    /// </summary>
    public ContactInfo RayCast(LayerSet layers, Camera? camera) =>
        camera is not null && Physics.Cast(camera.RayThrough(Touches.LastPosition), layers) is { } hit
            ? new ContactInfo(hit.Point, hit.Hitbox)
            : default;

    /// <summary>
    /// Casts no ray, despite its name; without a main camera the result is the zero vector.
    /// </summary>
    public Vector3 RayCastTest() => Camera.Main?.ViewportToWorld(new Vector3(Touches.LastPosition, 0)) ?? default;
}
