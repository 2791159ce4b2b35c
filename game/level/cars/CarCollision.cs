/// <summary>Dents the model on its node, for good, when the car with its id crashes.</summary>
public sealed class CarCollision : ListeningComponent
{
    /// <summary>Asked for at the crash only: denting a model takes time.</summary>
    public required Func<Mesh> filterCarCollion;

    public required int idCar;

    private MeshView? meshCar;

    protected override void OnCreated() => meshCar = Node.Get<MeshView>();

    protected override void OnEnabled() =>
        Listen(EventConstants.ON_CAR_COLLISION + idCar, () => meshCar?.Mesh = filterCarCollion());
}
