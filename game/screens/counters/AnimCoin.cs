/// <summary>
/// Describes a pile of coins and where it would fly. The flying is done by <see cref="CoinsManager"/>.
/// </summary>
public sealed class AnimCoin : Component
{
    public required Node target;
    public Vector3 targetPosition;
    public Queue<Node> coinsQueue = [];
    public int _countAddCoin = 1;

    protected override void OnStarted() => targetPosition = target.Position;
}
