/// <summary>Marks an object of the showcase.</summary>
public sealed class CarSelected : Component;
