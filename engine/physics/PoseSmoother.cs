namespace Tazzle.Engine;

/// <summary>
/// Stands a body between its last two physics poses while a frame is drawn, so that it moves evenly at any display
/// rate. Whatever code has set since the step is shown as it is: a teleport must not glide.
/// </summary>
internal sealed class PoseSmoother
{
    private (Vector3 Position, Quaternion Rotation) _before;
    private (Vector3 Position, Quaternion Rotation) _after;
    private (Vector3 Position, Quaternion Rotation) _true;

    public void BeforeStep(Node node) => _before = (node.LocalPosition, node.LocalRotation);

    public void AfterStep(Node node) => _after = (node.LocalPosition, node.LocalRotation);

    public void Show(Node node, float fraction)
    {
        _true = (node.LocalPosition, node.LocalRotation);
        if (_true.Position == _after.Position && _before.Position != _after.Position)
            node.LocalPosition = Vector3.Lerp(_before.Position, _after.Position, fraction);

        if (_true.Rotation == _after.Rotation && _before.Rotation != _after.Rotation)
            node.LocalRotation = Quaternion.Slerp(_before.Rotation, _after.Rotation, fraction);
    }

    public void Restore(Node node) => (node.LocalPosition, node.LocalRotation) = _true;
}
